using Dorvan;
using Ringtoon.App.MiniGames.ScreamBridge;

namespace MiniGame.ScreamBridge;

/// <summary>One floating platform of the row. A bridge lands on it by ending between its left and right points.</summary>
internal sealed class Platform : Component
{
    /// <summary>How far the left and right points lie from the centre, as a share of the width.</summary>
    private const float LandingShare = 0.25f;

    internal float width = 4;
    internal float durationSpawn = 0.5f;
    internal required InstrumentDrop itemDrop;
    internal required SceneObject goFinish;

    private bool isFinal;

    public float Width => width;

    public bool IsFinal => isFinal;

    public Vector2 GetCenterPoint() => Transform.Position.AsVector2();

    public Vector2 GetLeftPoint() => GetCenterPoint() - Vector2.UnitX * (width * LandingShare);

    public Vector2 GetRightPoint() => GetCenterPoint() + Vector2.UnitX * (width * LandingShare);

    /// <summary>Whether a bridge that ends at this x carries an actor here. The last platform can't be overshot.</summary>
    public bool IsReachedBy(float bridgeEnd)
    {
        var pastCenter = bridgeEnd - GetCenterPoint().X;
        return float.Abs(pastCenter) < width * LandingShare || (isFinal && pastCenter > 0);
    }

    public void DoSpawn(Vector2 spawnPosition, Vector2 finalPosition, Action? onDoneMove = null)
    {
        Transform.KillTweens();
        Transform.Position = new Vector3(spawnPosition, 0);
        Transform.MoveTo(new Vector3(finalPosition, 0), durationSpawn).Then(onDoneMove);
    }

    public void SetFinal(bool isFinal)
    {
        this.isFinal = isFinal;
        goFinish.SetActive(isFinal);
        if (isFinal)
            HideItemDrop();
    }

    public void SpawnInstrument(MusicInstrumentSO musicInstrumentSO) => itemDrop.Active(musicInstrumentSO);

    public void HideItemDrop() => itemDrop.SetActive(false);
}
