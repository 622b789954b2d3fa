/*
 * Builds the screen that follows a call. The name starts empty, for the panel to fill in with the
 * caller's.
 */
using Material.Icons;
using Ringtoon.App.Content.Widgets;

namespace Ringtoon.App.Content.Layouts;

/// <summary>The screen after a call: the caller's goodbye, and the way out.</summary>
internal static class EndCallLayout
{
    public static PanelEndCall Build() => Page.Build(Layer.EndCall, Entrance.None, page =>
    {
        // Holds both the picture and the speech bubble, so that popping this one object moves them
        // together.
        var portrait = page.Body.AddChild("Caller", Place.Fill);
        // Made before the close button, whose press calls its Hide.
        var end = new PanelEndCall
        {
            m_AvatarBG = page.DimmedHome(),
            m_AvatarImage = portrait.Portrait(),
            m_NameText = page.Body.Heading("", Theme.Display.OneLine(), CallScreen.NamePlace),
        };
        Goodbye(portrait);
        page.Pop(portrait);
        page.Body.CallState(MaterialIconKind.PhoneHangup, Theme.Decline, "Call ended", width: 408);
        page.Body.Text("Talk to you soon!", Theme.Button, CallScreen.UnderPortrait(gap: 192, height: 72), Color.White);
        page.Body.CallAction("Close", MaterialIconKind.CloseThick, Theme.Card, x: 0, end.Hide, isMain: true);
        return end;
    });

    private static void Goodbye(SceneObject portrait)
    {
        // Measured from PortraitRise, so the bubble follows if the portrait is moved.
        var place = Place.Center(348, 228, x: 288, y: CallScreen.PortraitRise + 288);
        var bubble = portrait.Picture(Sprite.Load("ui/goodbye"), place).SceneObject;
        // A child of the bubble, so it tilts with it; the inset keeps the words out of the
        // picture's lowest 60 units.
        bubble.Text("Bye-bye!", Theme.Button.OneLine(), Place.Inset(bottom: 60));
        bubble.Transform.LocalAngle = -6;
    }
}
