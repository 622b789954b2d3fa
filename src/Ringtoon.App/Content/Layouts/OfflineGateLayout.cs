/*
 * Builds the offline notice on a canvas of its own. The notice starts inactive, but
 * PanelNoInternet sits on the root above it and so is not switched off along with it. The
 * full-screen HitArea catches taps that would otherwise reach the app below.
 */
using Material.Icons;
using Ringtoon.App.Content.Cast;
using Ringtoon.App.Content.Widgets;
using Ringtoon.App.Services.Consent;

namespace Ringtoon.App.Content.Layouts;

/// <summary>The notice that covers the app while it has no network.</summary>
internal static class OfflineGateLayout
{
    private const float BadgeSize = 216;

    public static PanelNoInternet Build()
    {
        var root = Elements.NewCanvas("Offline gate", (int)Layer.OfflineGate);
        var notice = root.AddChild("Notice", Place.Fill);
        notice.Add(new Image { Sprite = Zibzob.Member.Home, Fit = Fit.Cover, IsBackdrop = true });
        notice.Add(new HitArea());

        var body = notice.AboveAdverts(leastHeight: 1680);
        body.Picture(Zibzob.Member.Figure, Place.Center(864, 1200, y: 336));
        // The card is added after the figure because the two overlap by 222; the other way round,
        // the figure would cover the card's edge.
        var card = body.Card("Card", Place.Center(Theme.ContentWidth, 708, y: -396), Theme.Paper);
        // The badge's centre lies one gap above the card's top edge. Its icon is inset by 216 / 5
        // = 43.2, which leaves it 129.6 across.
        card.Card("Badge", Place.TopLeft(Theme.Margin, -BadgeSize / 2 - Theme.Gap, BadgeSize, BadgeSize), Theme.Decline, Theme.Round)
            .Icon(MaterialIconKind.WifiOff, Color.White, Place.Inset(BadgeSize / 5));
        card.Text("No signal!", Theme.Display, Place.TopBand(72, 120));
        card.Text("Zibzob can't hear Earth.\nConnect to the internet and we'll carry on right here.", Theme.Body,
            Place.TopBand(216, 192, 2 * Theme.Margin, 2 * Theme.Margin), Theme.MutedInk);
        var settings = card.Breathing(Place.Bottom(84, 720, 156), depth: 0.03f).PillButton("Network settings", Theme.Brand, Place.Fill);

        return root.Add(new PanelNoInternet { _content = notice.Inactive(), _btnOk = settings });
    }
}
