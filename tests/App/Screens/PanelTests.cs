/*
 * Checks how panels and popups come and go on a simulated phone that each test starts at the home
 * screen. Taps and direct calls change what is shown, and the phone's clock is moved on where a
 * hide needs time to finish. What is shown, what can be tapped and what callbacks report then tell
 * the outcome.
 */
using Ringtoon.App.Screens;
using Ringtoon.App.Screens.Panels;
using Ringtoon.Engine.Scenes;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Screens;

public sealed class PanelTests
{
    [Fact]
    public void Hiding_panel_counts_as_hidden_at_once_but_stays_until_it_has_moved_out()
    {
        using var phone = Phone.AtHome().Tap("Settings");
        var isDone = false;
        UIController.I.Hide<PanelSetting>(() => isDone = true);
        Assert.False(phone.Shows<PanelSetting>());

        // At 0.2 s the panel must still block the home screen, and by 0.3 s it must have gone, so
        // moving out ends between the two.
        phone.Wait(seconds: 0.2);
        Assert.False(isDone || phone.CanTap("Video call"));
        phone.Wait(seconds: 0.1);
        Assert.True(isDone && phone.CanTap("Video call"));
    }

    [Fact]
    public void Show_cancels_every_pending_hide_of_a_panel_or_popup()
    {
        using var phone = Phone.AtHome().Tap("Settings");
        var panel = UIController.I.Get<PanelSetting>();
        var popup = new SceneObject("Popup").PlaceUnder(null).Add(new PopupBase { _timeDelayHide = 0.5f });
        // Hides asked for in two successive frames are both pending, so a Show that cancelled only
        // the latest would still lose the popup after its 0.5 s.
        for (var i = 0; i < 2; i++)
        {
            panel.Hide();
            popup.Hide();
            phone.Step();
        }

        panel.Show();
        popup.Show();
        phone.Wait(seconds: 1);
        Assert.True(phone.CanTap("Close") && popup.IsRunning);
    }

    [Fact]
    public void Registry_knows_a_panel_only_by_its_exact_class()
    {
        using var phone = Phone.AtHome();
        UIController.I.Show<PanelBase>(() => Assert.Fail("Nothing was shown."));
        Assert.Contains(phone.Wait(seconds: 1).Log.Complaints, line => line.Contains(nameof(PanelBase)));
        Assert.Contains(nameof(PanelBase), Assert.Throws<KeyNotFoundException>(UIController.I.Get<PanelBase>).Message);
    }

    [Fact]
    public void Native_click_flag_follows_the_panels_and_reports_only_changes()
    {
        using var phone = Phone.AtHome();
        var changes = new List<bool>();
        NativeClickChecker.OnChangeNativeClick += changes.Add;

        // Four taps give three changes, as the tap that leaves the flag where it was must report
        // nothing.
        phone.Tap("Messages").Tap("Back");
        phone.Tap("Settings").Tap("Close");
        Assert.Equal([true, false, true], changes);
    }
}
