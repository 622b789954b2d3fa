/*
 * Builds the ringing page around one PanelIncomingCall, which receives the background, the
 * portrait and a name label that starts empty. The panel is created before the two buttons because
 * they take its methods as their handlers.
 */
using Material.Icons;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Widgets;

namespace Ringtoon.App.Content.Layouts;

/// <summary>The ringing screen: who is calling, a red button and a green one.</summary>
internal static class IncomingCallLayout
{
    /// <summary>
    /// Decline takes it with a minus sign and Accept with a plus sign, so the two are 528 apart and
    /// a change here moves both.
    /// </summary>
    private const float ButtonOffset = 264;

    public static PanelIncomingCall Build() => Page.Build(Layer.IncomingCall, Entrance.FromBelow, page =>
    {
        page.HostBottomAdvert();
        page.Body.Ripples();
        var call = new PanelIncomingCall
        {
            _imgBG = page.DimmedHome(),
            m_AvatarImage = page.Body.Portrait(),
            m_NameText = page.Body.Heading("", Theme.Display.OneLine(), CallScreen.NamePlace),
            m_RingSFXConfig = Sounds.RingConfig,
        };
        page.Body.CallState(MaterialIconKind.Video, Theme.Accept, "Incoming video call", width: 600);
        page.Body.Text("is calling you…", Theme.Button, CallScreen.UnderPortrait(gap: 192, height: 72), Color.White);
        page.Body.CallAction("Decline", MaterialIconKind.PhoneHangup, Theme.Decline, -ButtonOffset, call.CallOffOnClick);
        page.Body.CallAction("Accept", MaterialIconKind.Video, Theme.Accept, ButtonOffset, call.CallVideoOnClick, isMain: true);
        return call;
    });
}
