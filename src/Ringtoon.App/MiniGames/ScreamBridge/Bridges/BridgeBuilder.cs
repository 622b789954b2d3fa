using Ringtoon.App.MiniGames.ScreamBridge;
using Ringtoon.App.Screens.Audio;

namespace MiniGame.ScreamBridge;

/// <summary>The player's builder: it adds cells for as long as the screen is held, and recycles the bridges left far behind.</summary>
internal sealed class BridgeBuilder : BridgeBuilderBase<Bridge>
{
    private const int BridgesKept = 6;

    internal float intervalPerSoundEff = 0.075f;
    internal BridgeCell? cellPrefab;

    private readonly Queue<Bridge> bridgesQueue = new();
    private float timerSoundEff;

    public ScreamBridge ScreamBridge => screamBridge;

    public override MusicInstrumentSO MusicInstrumentSO => screamBridge.musicInstrumentSO;

    /// <summary>Holding time left over from the last bridge counts toward this one's first cell.</summary>
    public void InitNewBridge()
    {
        curBridge = new Bridge(GenNewBridgeHolder(screamBridge.CurScore), this);
        bridgesQueue.Enqueue(curBridge);
    }

    public void OnHoldToBuild()
    {
        if (curBridge is null)
        {
            Logbook.Error("Bridge is null!! Can not build");
            return;
        }

        timerSoundEff += GameTime.Delta;
        holdBuildTimer += GameTime.Delta;
        if (holdBuildTimer < buildInterval)
            return;

        curBridge.Increase();
        holdBuildTimer = 0;
        if (timerSoundEff < intervalPerSoundEff)
            return;

        SoundManager.I.PlaySFX(MusicInstrumentSO.AudioCueSO);
        timerSoundEff = 0;
    }

    protected override void OnEnabled() => CameraController.OnFocusDoneEvent += OnCamFocusDone;

    protected override void OnDisabled() => CameraController.OnFocusDoneEvent -= OnCamFocusDone;

    private void OnCamFocusDone()
    {
        if (bridgesQueue.Count > BridgesKept)
            bridgesQueue.Dequeue().Hide();
    }
}
