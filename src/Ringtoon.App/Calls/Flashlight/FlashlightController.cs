namespace Ringtoon.App.Calls.Flashlight;

/// <summary>Blinks the torch for calls and messages. Its first frame also marks that the app has reached its main part.</summary>
internal sealed class FlashlightController : Singleton<FlashlightController>
{
    private const float BlinkSeconds = 0.1f;

    private bool _isFlashLightOn;
    private bool _wasOnBeforeBlinks;
    private int _runningBlinks;

    /// <summary>Switching on obeys the flash setting; switching off always happens.</summary>
    public void ToggleFlashlight()
    {
        if (!_isFlashLightOn && !DataManager.I.SaveData.IsFlash)
            return;
        Handset.Current.Torch.Toggle();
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

    protected override void OnFirstFrame() => Static.IsInGame = true;

    protected override void OnDisabled() => StopFlashLight();

    private IEnumerator<Wait> IE_Blink()
    {
        if (_runningBlinks++ == 0)
            _wasOnBeforeBlinks = _isFlashLightOn;
        ToggleFlashlight();
        yield return Wait.Seconds(BlinkSeconds);

        // A change of the setting in mid-blink leaves a toggle without its pair, so the last blink only puts the torch back.
        if (--_runningBlinks > 0 || _isFlashLightOn != _wasOnBeforeBlinks)
            ToggleFlashlight();
    }
}
