/*
 * Shows a short message by building a fresh canvas for each call: the text is measured first, a
 * pill is sized to fit it, and two fades bring it in and take it away. The canvas in _toast links
 * one call to the next, so that a new message destroys the one before it.
 */
using Ringtoon.Engine;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Text;
using Ringtoon.Engine.Tweens;
using Ringtoon.Engine.UI;

namespace Ringtoon.Platform.Devices;

/// <summary>A toast as a dark pill low on the screen, or wherever else it hides no control. It takes no input, and a new one replaces the last.</summary>
public sealed class ScreenToast : IToast
{
    private const float Seconds = 2;
    private const float LongSeconds = 3.5f;
    private const float FadeSeconds = 0.2f;
    private const float Padding = 48;
    private const float WidestText = 840;
    private const float Bottom = 288;

    private SceneObject? _toast;

    public void Show(string message, bool isLong = false)
    {
        _toast?.Destroy();
        _toast = Elements.NewCanvas("Toast", SystemStyle.NoticeOrder);
        var group = _toast.Add(new FadeGroup());

        using var measured = new TextLayout(message, SystemStyle.Body, WidestText);
        // The padding is added whole to the height but twice to the width, so a text measuring 300
        // by 50 gets a pill of 396 by 98.
        var place = Place.Bottom(Bottom, measured.Size.X + 2 * Padding, measured.Size.Y + Padding);
        var pill = _toast.AddChild("Pill", place, new Box { Color = SystemStyle.Ink.WithAlpha(0.94f), CornerRadius = Padding });
        pill.SceneObject.Add(new ClearSpot { Usual = Bottom });
        var words = new Label { Text = message, Style = SystemStyle.Body, Color = Color.White };
        // The label gets the full width used for measuring, so that its lines break where the
        // measured ones did.
        pill.SceneObject.AddChild("Message", Place.Center(WidestText, measured.Size.Y), words);

        _toast.KeepAcrossScenes();
        group.FadeTo(1, FadeSeconds).From(0).InRealTime();
        group.FadeTo(0, FadeSeconds).Delayed(isLong ? LongSeconds : Seconds).InRealTime().Then(_toast.Destroy);
    }
}
