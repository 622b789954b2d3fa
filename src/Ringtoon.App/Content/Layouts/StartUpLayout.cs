/*
 * Builds the start-up canvas and returns the MenuController that runs it. Build makes the
 * backdrop, a top bar and the loading page, then hands their texts, fill and page to the
 * controller together with the popup and the scenes to load. BuildPopup makes the birth-year popup
 * inactive and wires its buttons to a UIPopupAgeSelect on the popup's root. Agreement supplies the
 * tick box that this popup reads.
 */
using Material.Icons;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Widgets;
using Ringtoon.App.Core.StartUp;
using Ringtoon.App.Screens;

namespace Ringtoon.App.Content.Layouts;

/// <summary>The start-up page and its birth-year popup.</summary>
internal static class StartUpLayout
{
    /// <summary>The popup's card starts below the place of its advert.</summary>
    private const float PopupTop = 828;

    private const float YearsTop = 192;

    public static MenuController Build()
    {
        var canvas = Elements.NewCanvas("Start-up", (int)Layer.StartUp);
        canvas.LoadingBackdrop();

        // The bar hangs on the canvas and not on the loading page, so it does not vanish when that
        // page is switched off.
        var bar = canvas.Patch(Theme.Veil, Theme.Round, Place.TopBand(Theme.Margin, 108, Theme.Margin, Theme.Margin)).SceneObject;
        var page = canvas.AddChild("Loading page", Place.Fill);
        page.LoadingPoster();
        var card = page.Card("Board", Place.BottomBand(60, 444, Theme.Margin, Theme.Margin), Theme.Paper);

        // The initialiser runs before canvas.Add, so the controller has its views by the time it
        // joins the canvas. BuildPopup is called in it after the bar and the page were added,
        // which puts the popup later among the canvas's children.
        return canvas.Add(new MenuController
        {
            _tmpTopBar = bar.Text("", Theme.Body.OneLine(), Place.Fill, Color.White),
            _tmpTitleLoading = card.Text("", Theme.Title, Place.TopBand(36, 96)),
            _tmpDesLoading = card.Text("", Theme.Body, Place.TopBand(144, 132, Theme.Margin, Theme.Margin), Theme.MutedInk),
            _imgLoadingFill = card.ProgressBar(bottom: 60),
            _popupLoading = page,
            _popupAgeSelect = BuildPopup(canvas),
            _nextScene = SceneAssets.Main,
            _managersScene = SceneAssets.PersistentManagers,
            _loadEventChannelSO = SceneChannels.LoadGamePlay,
        });
    }

    private static SceneObject BuildPopup(SceneObject canvas)
    {
        // The three year labels start from the same constant that the popup's logic owns, so a
        // change to it moves them together.
        const int year = UIPopupAgeSelect.FirstShownYear;
        var root = canvas.AddChild("Birth year", Place.Fill).Inactive();
        // The poster reaches down to 228 + 660 = 888, which is 60 past PopupTop. The card is added
        // after it and overlaps its foot.
        var poster = root.Picture(Posters.Birthday, Place.Top(228, Screen.Width, 660));
        // The pattern is false when there is no AdsManager yet, as well as when the advert is
        // hidden or not loaded, and the plain poster then stays.
        root.Add(new TwoLooks
        {
            _condition = () => AdsManager.Instance is { IsMrecShow: true, IsMrecLoaded: true },
            _arrange = hasAdvert => poster.Sprite = hasAdvert ? Posters.BirthdayGuests : Posters.Birthday,
        });

        var card = root.Card("Board", Place.TopBand(PopupTop, 780, Theme.Margin, Theme.Margin), Theme.Paper);
        card.Text("When were you born?", Theme.Title, Place.TopBand(Theme.Margin, 96));
        var years = card.AddChild("Years", Place.TopBand(YearsTop, 168));
        // The chosen year's card reaches 144 to either side of the middle. The neighbours are 156
        // wide and centred 228 away, so they begin at 150 and clear it by 6.
        var chosen = years.Card("Chosen", Place.Center(288, 168), Theme.Sun);

        // The button comes some seconds late, and covers this.
        root.Heading("One moment...", Theme.Button, Place.Bottom(84, 600, 156));
        var buttons = root.Breathing(Place.Bottom(84, 600, 156), depth: 0.04f);

        var privacy = card.PillButton("Privacy", Theme.Card, Place.Bottom(60, 384, Theme.Target));
        // Shares the foot of the card with the privacy button and is added after it. Its address
        // line is left empty here and goes to the popup as _tmpPrivacyAddress.
        var unopened = card.Patch(Theme.BrandTint, Theme.Corner, Place.BottomBand(Theme.Gap, 192, Theme.Margin, Theme.Margin)).SceneObject;
        unopened.Text("No browser opened it. The policy is at:", Theme.Small.OneLine(), Place.TopBand(Theme.Gap, 48, Theme.Gap, Theme.Gap),
            Theme.MutedInk);

        var popup = root.Add(new UIPopupAgeSelect
        {
            _tmpPrevYear = years.Text($"{year - 1}", Theme.Button, Place.Center(156, 96, x: -228), Theme.MutedInk),
            _tmpCurrentYear = chosen.Text($"{year}", Theme.Display, Place.Fill),
            _tmpNextYear = years.Text($"{year + 1}", Theme.Button, Place.Center(156, 96, x: 228), Theme.MutedInk),
            _toggleAgree = Agreement(card),
            _btnContainer = buttons,
            _btnPrivacy = privacy.SceneObject,
            _goPrivacyUnopened = unopened,
            _tmpPrivacyAddress = unopened.Text("", Theme.Small with { MaxLines = 2 }, Place.TopBand(78, 96, Theme.Gap, Theme.Gap)),
        });
        // These two handlers are set afterwards because the popup's initialiser needs the toggle
        // and the privacy button to exist first. The buttons made below can take their handlers
        // directly.
        popup._toggleAgree.Clicked = popup.ToggleAgree_OnClick;
        privacy.Clicked = popup.Privacy_OnClick;

        years.RoundButton("Earlier", MaterialIconKind.ChevronLeft, Theme.Brand,
            Place.Left(36, Theme.Target, Theme.Target), popup.Prev_OnClick);
        years.RoundButton("Later", MaterialIconKind.ChevronRight, Theme.Brand,
            Place.Right(36, Theme.Target, Theme.Target), popup.Next_OnClick);
        // It fills the breathing container that the popup holds as _btnContainer, so showing or
        // hiding the container carries the button along.
        buttons.PillButton("Let's go!", Theme.Accept, Place.Fill, popup.Confirm_OnClick);
        return root;
    }

    /// <summary>
    /// The Toggle sits on the row, while its Mark is the tick inside the frame, so the empty box
    /// stays visible when the mark is hidden. The caller sets Clicked.
    /// </summary>
    private static Toggle Agreement(SceneObject card)
    {
        const float box = 84;
        var row = card.AddChild("Agree", Place.Top(420, 780, Theme.Target));
        var frame = row.Patch(Theme.Card, Theme.Gap, Place.Left(0, box, box)).Outlined();
        row.Text("I agree to the privacy policy", Theme.Body.Left(), Place.Inset(left: box + 3 * Theme.Step));
        return row.Add(new Toggle { Mark = frame.Icon(MaterialIconKind.CheckBold, Theme.Brand, Place.Inset(Theme.Outline)).SceneObject });
    }
}
