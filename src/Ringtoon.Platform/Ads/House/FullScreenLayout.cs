/*
 * Builds the whole page of a full-screen advert and returns its root, which HouseFullScreen keeps
 * and destroys on closing. Show lays down a background that catches touches, then the bar, then a
 * card in which the picture fills what AddOffer's strip leaves free. Clicks go back to the caller
 * through the two actions, so nothing here closes the page. CountDown only changes the caption;
 * the reward itself is timed by HouseFullScreen.
 */
using Material.Icons;
using Ringtoon.Engine;
using Ringtoon.Engine.Input;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Tweens;
using Ringtoon.Engine.UI;
using static Ringtoon.Platform.Ads.House.AdvertParts;

namespace Ringtoon.Platform.Ads.House;

/// <summary>Draws a full-screen advert: a bar that says what it is and closes it, a poster, and the offer below.</summary>
internal static class FullScreenLayout
{
    private const float Margin = 48;
    private const float BarHeight = 180;
    /// <summary>
    /// Serves both as the picture's bottom inset and as the height of the offer strip, so the two
    /// meet exactly.
    /// </summary>
    private const float OfferHeight = 444;
    private const float IconSize = 168;

    /// <param name="rewardSeconds">How long a rewarded advert must be watched.</param>
    public static SceneObject Show(AdFormat format, HouseAdvert advert, float rewardSeconds, Action follow, Action close)
    {
        // The app-open advert is light, as a page on the way into the app; the others are dark, as a break in it.
        var isLight = format == AdFormat.AppOpen;
        var page = Elements.NewCanvas($"{format} advert", SystemStyle.FullScreenAdvertOrder);
        page.Add(new Box { Color = isLight ? SystemStyle.Inset : SystemStyle.Ink });
        // Catches touches that miss the buttons, so they don't reach the app behind.
        page.Add(new HitArea());

        var bar = page.AddChild("Bar", Place.TopBand(0, BarHeight, Margin, Margin));
        bar.AddBadge(Place.Left(0, BadgeWidth, BadgeHeight));
        var captionColor = isLight ? SystemStyle.MutedInk : SystemStyle.Inset;
        var caption = bar.AddText("Advertisement", Place.Inset(left: BadgeWidth + Gap), Small, captionColor);
        if (isLight)
            bar.AddMainButton("Close advert", "Continue to app", Place.Right(0, 432, Target), close);
        else
            bar.AddRoundButton("Close advert", MaterialIconKind.Close, Place.Right(-18, Target, Target), close);

        var card = page.AddChild("Card", Place.Inset(Margin, BarHeight, Margin, Margin));
        card.Add(new ClipMask { CornerRadius = Margin });
        var picture = card.AddPicture(advert, Place.Inset(bottom: OfferHeight), headroom: 228);
        if (advert.Greeting is { } greeting)
            picture.AddGreeting(greeting, top: 36, size: 84);

        AddOffer(card.AddChild("Offer", Place.BottomBand(0, OfferHeight), new Box()).SceneObject, advert, follow);

        // A scene change in the app must not take the page down, since HouseFullScreen holds game
        // time until its own Close runs.
        page.KeepAcrossScenes();
        // Game time is held while the page is up, so the card's growth from 94% to full size has
        // to run in real time.
        card.Transform.ScaleTo(1, 0.2f).From(new Vector3(0.94f)).InRealTime();
        if (rewardSeconds > 0)
            CountDown(caption, (int)rewardSeconds);

        // Keys typed from now on no longer go to the control of the app that had the focus.
        Stage.Current.Service<Keyboard>().Focus = null;
        return page;
    }

    private static void AddOffer(SceneObject offer, HouseAdvert advert, Action follow)
    {
        // 48 + 168 + 36 = 252, which puts both lines of text to the right of the icon.
        const float TextLeft = Margin + IconSize + 36;
        offer.AddIcon(advert, Place.TopLeft(Margin, Margin, IconSize, IconSize));
        offer.AddText(advert.Headline, Place.TopBand(Margin + 12, 84, TextLeft, Margin), Small with { Size = 60 }, SystemStyle.Ink);
        offer.AddText(advert.Text, Place.TopBand(Margin + 96, 60, TextLeft, Margin), Small with { Size = 44 }, SystemStyle.MutedInk);
        offer.AddAction(advert, Place.BottomBand(Margin, Target, Margin, Margin), follow);
    }

    /// <summary>
    /// Sets the caption, then calls itself a second later with one less: 5 gives "Reward in 5 s"
    /// down to "Reward in 1 s", and after five steps "Reward earned", where it stops. It needs real
    /// time for the same reason as the card's tween.
    /// </summary>
    private static void CountDown(Label caption, int secondsLeft)
    {
        caption.Text = secondsLeft > 0 ? $"Reward in {secondsLeft} s" : "Reward earned";
        if (secondsLeft > 0)
            caption.After(1, () => CountDown(caption, secondsLeft - 1)).InRealTime();
    }
}
