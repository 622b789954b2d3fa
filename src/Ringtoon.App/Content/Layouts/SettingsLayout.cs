/*
 * Builds the settings page in code and returns its PanelSetting, which also receives the close
 * tap. Build lays a veil that fades in, then a paper board holding a figure, a title, a close
 * button and the rows. Switch makes a row and hangs a ToggleSoundHapticSide on it, which gets the
 * setting's type, a volume channel where there is one, and the slider it has to move.
 * AddPrivacyOptions comes last and places its button outside the board's lower edge.
 */
using Material.Icons;
using Ringtoon.App.Content.Cast;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Widgets;
using Ringtoon.App.Screens.Settings;
using Vesk.GoogleMobileAds;

namespace Ringtoon.App.Content.Layouts;

/// <summary>The settings: a board of four switches over the dimmed home screen.</summary>
internal static class SettingsLayout
{
    private const float FirstRowTop = 204;
    private const float RowHeight = 156;
    /// <summary>
    /// From the top of one row to the top of the next, so row 2 starts at 204 + 2 * RowPitch.
    /// </summary>
    private const float RowPitch = RowHeight + Theme.Gap;
    private const float BadgeSize = 108;
    private const float TrackWidth = 192;
    private const float KnobSize = 96;

    public static PanelSetting Build() => Page.Build(Layer.Settings, Entrance.None, page =>
    {
        var settings = new PanelSetting();
        // Both ends of the fade share the veil's colour and differ in alpha, so the screen darkens
        // without a shift of hue.
        page.Animate(page.Backdrop(Theme.Veil).SceneObject, new UIFade { _hideValue = Theme.Veil.WithAlpha(0), _showValue = Theme.Veil });

        // The height follows from the rows: four pitches already include a gap after the last row,
        // and the extra Theme.Gap makes the space below it two gaps. A fifth row needs the 4
        // raised too.
        var board = page.Body.Card("Board", Place.Center(888, FirstRowTop + 4 * RowPitch + Theme.Gap, y: -144), Theme.Paper);
        page.Pop(board);
        // The offset of -450 equals the picture's height, so the figure stands on the board's top
        // edge. 486 by 450 keeps the 1080 by 1000 shape of the crop.
        board.Picture(Radish.Member.Figure.Cropped(0, 0, 1080, 1000), Place.Top(-450, 486, 450));
        board.Text("Settings", Theme.Title.Left(), Place.TopBand(36, Theme.Target, left: Theme.Margin + Theme.Step));
        board.RoundButton("Close", MaterialIconKind.CloseThick, Theme.Decline,
            Place.TopRight(Theme.Margin, 36, Theme.Target, Theme.Target), settings.Close_OnClick);

        Switch(board, 0, "Music", MaterialIconKind.Music, Theme.BrandEnd, TypeToogle.ToggleMusic, Sounds.MusicVolume);
        Switch(board, 1, "Sound", MaterialIconKind.VolumeHigh, Theme.Sky, TypeToogle.ToggleSound, Sounds.SoundVolume);
        Switch(board, 2, "Haptics", MaterialIconKind.Vibrate, Theme.Tangerine, TypeToogle.ToggleHapic);
        Switch(board, 3, "Flash", MaterialIconKind.Flash, Theme.Sun, TypeToogle.ToggleFlash);
        AddPrivacyOptions(board);
        return settings;
    });

    /// <summary>
    /// Without a volume channel, as for haptics and flash, the toggle's _event stays null.
    /// </summary>
    private static void Switch(
        SceneObject board, int index, string name, MaterialIconKind icon, Color color, TypeToogle type, FloatEventChannelSO? volume = null)
    {
        var place = Place.TopBand(FirstRowTop + index * RowPitch, RowHeight, Theme.Margin, Theme.Margin);
        var row = board.Patch(Theme.BrandTint, 36, place).SceneObject;
        row.Name = name;
        row.Patch(color, Theme.Round, Place.Left(Theme.Gap, BadgeSize, BadgeSize)).Outlined().Icon(icon, Theme.Ink, Place.Inset(Theme.Gap));
        row.Text(name, Theme.Button.Left(), Place.Inset(left: BadgeSize + Theme.Margin + Theme.Step));

        // The knob drags the green behind it, so that the track is green when on and grey when off.
        var track = row.Patch(Theme.Idle, Theme.Round, Place.Right(Theme.Gap, TrackWidth, KnobSize)).SceneObject;
        var window = track.AddChild("Window", Place.Fill, new ClipMask { CornerRadius = KnobSize / 2 }).SceneObject;
        var slider = window.AddChild("Slider", Place.Fill);
        // Laid out in the on position: the green spans 0 to 144 of the 192 wide track and ends
        // under the knob's middle. Moved 96 to the left, which is _deltaScroll, it ends at 48,
        // again behind the knob, so no green shows beside it.
        slider.Patch(Theme.Accept, 0, Place.Inset(right: KnobSize / 2));
        track.Patch(Theme.Ink.WithAlpha(0), Theme.Round, Place.Fill).Outlined();
        slider.Patch(Theme.Card, Theme.Round, Place.Right(0, KnobSize, KnobSize)).Outlined();

        var toggle = row.Add(new ToggleSoundHapticSide
        {
            _type = type,
            _event = volume,
            _scrollRect = slider.Rect,
            _deltaScroll = TrackWidth - KnobSize,
            _timeScroll = 0.15f,
        });
        // The tap belongs to the whole row, which gives small fingers more to hit than the knob.
        row.Tappable(toggle.Select_OnClick);
    }

    private static void AddPrivacyOptions(SceneObject board)
    {
        // The negative offset hangs the button below the board, with Theme.Margin between the two.
        var underBoard = Place.Bottom(-Theme.Target - Theme.Margin, 564, Theme.Target);
        var button = board.PillButton("Privacy options", Theme.Card, underBoard).SceneObject;
        // Sets the state the button opens with. The checker goes on the board, not on the button
        // it looks after, so it does not share the button's active state.
        button.SetActive(GoogleMobileAdsConsentController.Instance.PrivacyButtonStatus);
        board.Add(new ButtonPrivacyOptionChecker { _buttonPrivacyOption = button.Add(new ButtonPrivacyOption()) });
    }
}
