/*
 * Checks the switches of the settings panel and the board that folds open, from the tap to what it
 * leaves behind. Saved values are read through Stored, the switches' look from the scene, and
 * their sound from a recording.
 */
using Ringtoon.App.Core.Saving;
using Ringtoon.App.Screens.Settings;
using Ringtoon.Engine.UI;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Screens;

public sealed class SettingsSwitchTests
{
    private static (float Music, float Sound, bool Haptics, bool Flash) Stored =>
        DataManager.I.SaveData is var data ? (data.MusicVolume, data.SoundVolume, data.IsHaptic, data.IsFlash) : default;

    [Theory]
    [InlineData("Music", 0, 1, true, true)]
    [InlineData("Sound", 1, 0, true, true)]
    [InlineData("Haptics", 1, 1, false, true)]
    [InlineData("Flash", 1, 1, true, false)]
    public void Switch_changes_its_own_setting_and_survives_a_restart(string name, float music, float sound, bool haptics, bool flash)
    {
        // The restart comes before the reading, so the values compared have been through the save
        // and are not just left in memory.
        using var phone = Phone.AtHome().Tap("Settings").Tap(name).Restart().ReachHome();
        Assert.Equal((music, sound, haptics, flash), Stored);
        Assert.Equal([name], phone.Stage.Scenes.FindAll<ToggleSoundHapticSide>()
            .Where(toggle => toggle._scrollRect.AnchoredPosition.X < 0).Select(toggle => toggle.SceneObject.Name));

        // A second tap on the same switch must bring all four settings back to on.
        phone.Tap("Settings").Tap(name);
        Assert.Equal((1, 1, true, true), Stored);
    }

    [Fact]
    public void Sound_switch_is_heard_going_on_and_not_going_off()
    {
        const float silence = 0.001f;
        // Music goes off first and gets a second to fade, or it would drown the silence that is
        // measured next.
        using var phone = Phone.AtHome().Tap("Settings").Tap("Music").Wait(seconds: 1);
        Assert.InRange(Recording.Of(() => phone.Tap("Sound")).Peak, 0, silence);
        Assert.InRange(Recording.Of(() => phone.Tap("Sound")).Peak, 50 * silence, 1);
    }

    [Fact]
    public void Board_folds_open_and_shut_by_its_bottom_padding_alone()
    {
        using var phone = Phone.AtHome();
        // The board starts shut, its bottom padding as large as its height of 300. The other sides
        // are 1, 2 and 3, so a fold that touched or swapped them would show.
        var mask = Elements.New("Board", Place.Center(200, 300)).Add(new ClipMask { Padding = new Vector4(1, 300, 2, 3) });
        var board = mask.SceneObject.Add(new UISettingBoard());
        mask.SceneObject.PlaceUnder(null);

        foreach (var bottom in new[] { 0, 300 })
        {
            board.Setting_OnClick();
            phone.Wait(seconds: 0.15);
            Assert.Equal(new Vector4(1, bottom, 2, 3), mask.Padding);
        }
    }
}
