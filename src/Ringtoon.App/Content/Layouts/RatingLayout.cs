/*
 * Builds two rating screens on the same layer. BuildPrompt gives a RateManager a bottom sheet with
 * stars, a thank-you panel and two looks of the submit button; BuildScreen gives a PanelRating a
 * question step and an apology step. MascotCard, AddQuestion and AddStars serve both, so a change
 * to one of them shows on both screens. The handlers of the prompt are attached last, since they
 * need the finished RateManager.
 */
using Brixa.Rate;
using Material.Icons;
using Ringtoon.App.Content.Cast;
using Ringtoon.App.Content.Widgets;
using Ringtoon.App.Services.Rating;

namespace Ringtoon.App.Content.Layouts;

/// <summary>The rating prompt, which slides up from the bottom, and the second rating screen.</summary>
internal static class RatingLayout
{
    private const int StarCount = 5;
    private const float StarSize = 168;
    /// <summary>
    /// The distance between the centres of neighbouring stars. Both star rows are five of these
    /// wide, so the outer stars have half a step to spare at the ends.
    /// </summary>
    private const float StarPitch = StarSize + Theme.Step;
    private const float SheetHeight = 852;
    private const float MascotSize = 264;
    private const float ButtonHeight = 144;
    private const float Inner = 2 * Theme.Margin;

    private static Sprite Gold => Sprite.Load("rating/star-gold");

    private static Sprite Silver => Sprite.Load("rating/star-silver");

    public static RateManager BuildPrompt()
    {
        var root = Elements.NewCanvas("Rating prompt", (int)Layer.Rating);
        // Only the Canvas component is switched off, so the prompt is not drawn while its object
        // and the components on it stay active.
        root.Get<Canvas>().Enabled = false;
        var backdrop = root.AddChild("Rating backdrop", Place.Fill, new Box { Color = Theme.Veil }).SceneObject.Add(new Button());
        // The least height is 852 + 264 = 1116, which covers the sheet and the 132 of the mascot
        // that stands above it.
        var body = root.AboveAdverts(leastHeight: SheetHeight + MascotSize);
        var sheet = body.AddChild("Sheet", Place.BottomBand(0, SheetHeight).PivotedAt(0.5f, 0));
        var card = MascotCard(sheet, Place.Inset(Theme.Gap, 0, Theme.Gap, Theme.Gap + Theme.Depth), Cinder.Member);

        var stars = card.AddChild("Stars", Place.Top(366, StarCount * StarPitch, StarSize));
        var starButtons = AddStars(stars);
        // The green button and the idle grey one share this place, so exchanging one for the other
        // does not shift the button.
        var submitPlace = Place.BottomBand(60, ButtonHeight, Inner, Inner);
        var submit = card.PillButton("Submit", Theme.Accept, submitPlace);
        var closePlace = Place.TopRight(Theme.Gap, -60, Theme.Target, Theme.Target);
        var close = card.RoundButton("Close rating", MaterialIconKind.CloseThick, Theme.Card, closePlace);

        // A gold picture is laid over each silver star as its child, so showing or hiding it
        // changes the star's look and leaves its button alone. The thank-you panel is made here,
        // after the star row, and is therefore drawn over it.
        var prompt = root.Add(new RateManager
        {
            canvas = root.Get<Canvas>(),
            canvasGroup = root.Add(new FadeGroup { Interactable = false, Settles = true, SettleSeconds = PanelBase.SettleSeconds }),
            btnBackdrop = backdrop,
            container = sheet.Rect,
            panelHeight = SheetHeight,
            titleObject = AddQuestion(card),
            starRow = stars.Rect,
            starsOn = [.. starButtons.Select(star => star.SceneObject.Picture(Gold, Place.Fill).SceneObject)],
            topPoint = card.AddChild("Top point", Place.Top(228, 0, 0)).Transform,
            feedbackObj = AddThanks(card),
            objSubmitGray = AddIdleSubmit(card, submitPlace),
            objSubmitGreen = submit.SceneObject,
        });

        (body.Get<AboveAdverts>().HoldsWhile, body.Get<AboveAdverts>().OpensWithHold) = (() => prompt.IsShow, true);
        // Submit and close share one handler, so neither passes a rating; the value reaches the
        // manager only through the star clicks below.
        submit.Clicked = close.Clicked = prompt.HidePopup;
        // Index counts from 0, so the first star passes 0 and the fifth passes 4. Each turn of the
        // loop has its own value, so each handler keeps the number of its own star.
        foreach (var (value, star) in starButtons.Index())
            star.Clicked = () => prompt.OnStarClick(value);

        return prompt;
    }

    /// <summary>It starts hidden, and needs an <see cref="InAppReview"/> beside it.</summary>
    public static PanelRating BuildScreen()
    {
        var root = Elements.NewCanvas("Rating screen", (int)Layer.Rating).Inactive();
        root.Add(new Box { Color = Theme.Veil });
        root.Add(new HitArea());
        var card = MascotCard(root, Place.Center(Theme.ContentWidth, 984, y: -60), Fizz.Member);
        // The lower button reaches from 60 to 204 and the upper one starts at 240, which leaves 36
        // between them. Later and Never split the lower row.
        var (upper, lower) = (Place.BottomBand(240, ButtonHeight, Inner, Inner), Place.BottomBand(60, ButtonHeight, Inner, Inner));

        // Both steps lie on the same card and use the same two button rows, so they would overlap
        // if shown together. They are separate objects so that PanelRating can switch each as a
        // whole.
        var asking = card.AddChild("Asking");
        AddQuestion(asking);
        var sorry = card.AddChild("Sorry");
        sorry.Text("Oh, we can do better!", Theme.Title, Place.TopBand(168, 96));
        sorry.Text("Thank you for telling us.\nWould you like to say more?", Theme.Button, Place.TopBand(324, 168), Theme.MutedInk);

        // These stars have no gold picture on top as in the prompt; the panel gets both sprites
        // instead, to set on the stars themselves. They start silver.
        return root.Add(new PanelRating
        {
            _step1 = asking,
            _step2 = sorry,
            _btnArray = AddStars(asking.AddChild("Stars", Place.Top(366, StarCount * StarPitch, StarSize))),
            _goldStar = Gold,
            _silverStar = Silver,
            _btnRate = asking.PillButton("Rate", Theme.Accept, upper),
            _btnLater = asking.PillButton("Later", Theme.Card, Place.BottomLeft(Inner, 60, 378, ButtonHeight)),
            _btnNever = asking.PillButton("Never", Theme.Card, Place.BottomRight(Inner, 60, 378, ButtonHeight)),
            _btnGiveFeedback = sorry.PillButton("Give feedback", Theme.Brand, upper),
            _btnNoThanks = sorry.PillButton("No, thanks", Theme.Card, lower),
            _group = root.Add(new FadeGroup { Settles = true, SettleSeconds = PanelBase.SettleSeconds }),
        });
    }

    /// <summary>A card with one of the cast looking over its top edge. A notice keeps off both.</summary>
    private static SceneObject MascotCard(SceneObject parent, Place place, CastMember mascot)
    {
        var card = parent.Card("Card", place, Theme.Paper);
        // Half of the mascot, 132, stands above the card's top edge, so that much is reserved over
        // the card. The avatar's top of minus the same half puts its centre on the edge.
        card.Add(new KeepClear { Above = MascotSize / 2 });
        card.Avatar(Place.Top(-MascotSize / 2, MascotSize, MascotSize)).Sprite = mascot.Avatar;
        return card;
    }

    private static SceneObject AddQuestion(SceneObject card)
    {
        var title = card.AddChild("Title", Place.TopBand(162, 168));
        title.Text("Do you like Ringtoon?", Theme.Title, Place.TopBand(0, 96));
        title.Text("Tap a star to tell us!", Theme.Body, Place.BottomBand(0, 60), Theme.MutedInk);
        return title;
    }

    private static Button[] AddStars(SceneObject row) =>
    [
        .. Enumerable.Range(0, StarCount).Select(index =>
        {
            // For five stars the whole-number half is 2, so the indices 0 to 4 become -2 to 2
            // pitches and the third star lies in the middle. An even count would put the row half
            // a pitch off centre.
            var place = Place.Center(StarSize, StarSize, x: (index - StarCount / 2) * StarPitch);
            var star = row.AddChild($"Star {index + 1}", place, new Image { Sprite = Silver }).SceneObject;
            star.Add(new ButtonScale());
            return star.Add(new Button());
        }),
    ];

    /// <summary>
    /// The panel spans 342 to 570 from the card's top and so covers the star row, which spans 366
    /// to 534. It stays active at a scale of zero, unseen until something scales it up.
    /// </summary>
    private static SceneObject AddThanks(SceneObject card)
    {
        const float pictureSize = 180;
        var thanks = card.Patch(Theme.BrandTint, Theme.Corner, Place.TopBand(342, 228, Theme.Margin, Theme.Margin)).SceneObject;
        // The text starts after a gap, the picture, a second gap and one step more.
        var textLeft = pictureSize + 2 * Theme.Gap + Theme.Step;
        thanks.Avatar(Place.Left(Theme.Gap, pictureSize, pictureSize)).Sprite = Radish.Member.Avatar;
        thanks.Text("Thanks for telling us!", Theme.Button.Left(), Place.TopBand(Theme.Gap, 72, textLeft, Theme.Gap));
        thanks.Text("With a little more care, we'll help Ringtoon grow.", Theme.Body.Left(),
            Place.TopBand(90, 120, textLeft, Theme.Gap), Theme.MutedInk);
        thanks.Transform.LocalScale = Vector3.Zero;
        return thanks;
    }

    /// <summary>A button that takes no tap until a star is chosen; what is laid over the screen keeps off it as off any other.</summary>
    private static SceneObject AddIdleSubmit(SceneObject card, Place place)
    {
        var idle = card.Patch(Theme.Idle, Theme.Round, place).SceneObject;
        // Patch is given no name, so the object is named here, like the green button that it
        // stands in for.
        idle.Name = "Submit";
        idle.Add(new Button { Interactable = false });
        idle.Text("Submit", Theme.Button, Place.Fill, Theme.MutedInk);
        return idle;
    }
}
