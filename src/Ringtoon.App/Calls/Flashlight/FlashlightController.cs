using Ringtoon.Platform.Devices;

namespace Ringtoon.App.Calls.Flashlight;

/// <summary>Blinks the torch for calls and messages. Its first frame also marks that the app has reached its main part.</summary>
internal sealed class FlashlightController : Singleton<FlashlightController>
{
    private const float BlinkSeconds = 0.1f;

    /// <summary>The host, and its torch. Until the first frame has obtained them, a blink is skipped.</summary>
    private Handset? androidContext;
    private ITorch? androidJavaClass;

    private bool _isFlashLightOn;
    private bool _wasOnBeforeBlinks;
    private int _runningBlinks;

    /// <summary>Switching on obeys the flash setting; switching off always happens.</summary>
    public void ToggleFlashlight()
    {
        if (androidJavaClass is null || (!_isFlashLightOn && !DataManager.I.SaveData.IsFlash))
            return;

        androidJavaClass.Toggle();
        _isFlashLightOn = !_isFlashLightOn;
    }

    public void ShowFlashLightMsg() => this.Run(IE_Blink());

    public void StopFlashLight()
    {
        this.StopRoutines();
        _runningBlinks = 0;
        if (_isFlashLightOn)
            ToggleFlashlight();
    }

    protected override void OnFirstFrame()
    {
        Static.IsInGame = true;
        androidContext = Handset.Current;
        androidJavaClass = androidContext.Torch;
    }

    protected override void OnDisabled() => StopFlashLight();

    private IEnumerator<Wait> IE_Blink()
    {
        if (_runningBlinks++ == 0)
            _wasOnBeforeBlinks = _isFlashLightOn;
        ToggleFlashlight();

        // A blink is a flash of light, not a game's timer: a card that holds game time must not hold the torch lit beneath it.
        yield return Wait.RealSeconds(BlinkSeconds);

        // A change of the setting in mid-blink leaves a toggle without its pair, so the last blink only puts the torch back.
        if (--_runningBlinks > 0 || _isFlashLightOn != _wasOnBeforeBlinks)
            ToggleFlashlight();
    }
}
