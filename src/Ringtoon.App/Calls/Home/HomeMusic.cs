/*
 * Plays or pauses the home music by looking afresh at which panels and objects are up, on the
 * first frame and again whenever a panel shows or hides or a caller is picked.
 */
using Ringtoon.App.Calls.Characters;
using Ringtoon.App.MiniGames.Host;
using Ringtoon.App.Screens.Audio;

namespace Ringtoon.App.Calls.Home;

/// <summary>Plays the home music, and pauses it while a screen is up that has a sound of its own.</summary>
internal sealed class HomeMusic : Component
{
    internal PanelBase[] _mutePanels = [];
    /// <summary>
    /// Nothing here watches these objects, so a change in one counts only at the next check.
    /// </summary>
    internal SceneObject[] _muteObjects = [];

    public bool CanPlay() => !_mutePanels.AnyShown() && !Array.Exists(_muteObjects, static muter => muter.IsActive);

    public void CheckPlay()
    {
        if (CanPlay())
            Play();
        else
            Pause();
    }

    public void Play() => SoundManager.I.PlayHomeMusic();

    public void Pause() => SoundManager.I.PauseHomeMusic();

    public void Stop() => SoundManager.I.StopHomeMusic();

    protected override void OnFirstFrame()
    {
        CheckPlay();
        PanelBase.OnEventShow += CheckPlay;
        PanelBase.OnEventHide += CheckPlay;
        UICallPlayGame.OnSelectEvent += OnCallerPicked;
    }

    /// <summary>
    /// The events are static, so without this they would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroyed()
    {
        PanelBase.OnEventShow -= CheckPlay;
        PanelBase.OnEventHide -= CheckPlay;
        UICallPlayGame.OnSelectEvent -= OnCallerPicked;
    }

    private void OnCallerPicked(CharacterInfoSO caller) => CheckPlay();
}
