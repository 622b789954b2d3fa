using Ringtoon.App.Screens.Audio;

namespace Ringtoon.App.Screens.Settings;

/// <summary>A switch for one field of the saved record. Its subclasses differ only in how they show on and off.</summary>
internal class ToggleSoundHaptic : Component
{
    /// <summary>The volume channel to tell, if it is a volume switch.</summary>
    internal FloatEventChannelSO? _event;

    internal TypeToogle _type;

    protected bool _isOn;

    /// <summary>Which of an authored on-and-off pair applies.</summary>
    protected int PairIndex => _isOn ? 0 : 1;

    private float Volume => _isOn ? 1 : 0;

    public void Select_OnClick()
    {
        _isOn = !_isOn;
        UpdateUI();
        Write(DataManager.I.SaveData);
        DataManager.I.SaveSoon();
        _event?.RaiseEvent(Volume);

        // Last, so that the sound switch is heard going on and not going off.
        SoundManager.I.PlaySFX(TypeSound.SFX_Click);
    }

    public virtual void UpdateUI() { }

    protected override void OnFirstFrame() => this.Run(IE_ShowStoredState());

    private IEnumerator<Wait> IE_ShowStoredState()
    {
        while (!DataManager.Exists)
            yield return Wait.NextFrame;

        _isOn = Read(DataManager.I.SaveData);
        UpdateUI();
    }

    private bool Read(SaveData data) => _type switch
    {
        TypeToogle.ToggleMusic => data.MusicVolume == 1,
        TypeToogle.ToggleSound => data.SoundVolume == 1,
        TypeToogle.ToggleMasterSound => data.MasterVolume == 1,
        TypeToogle.ToggleHapic => data.IsHaptic,
        TypeToogle.ToggleFlash => data.IsFlash,
        _ => false,
    };

    private void Write(SaveData data)
    {
        switch (_type)
        {
            case TypeToogle.ToggleMusic:
                data.MusicVolume = Volume;
                break;
            case TypeToogle.ToggleSound:
                data.SoundVolume = Volume;
                break;
            case TypeToogle.ToggleMasterSound:
                data.MasterVolume = Volume;
                break;
            case TypeToogle.ToggleHapic:
                data.IsHaptic = _isOn;
                break;
            case TypeToogle.ToggleFlash:
                data.IsFlash = _isOn;
                break;
        }
    }
}
