/*
 * Builds the canvas on which a HouseView appears: a frame, a face inside it, and one of three
 * arrangements on the face. Show picks the arrangement from the size of the place alone, so the
 * caller never names one. Like the full-screen layout, it only draws and passes clicks back;
 * HouseView destroys the returned canvas and asks for a new one at each change.
 */
using Material.Icons;
using Ringtoon.Engine;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.UI;
using static Ringtoon.Platform.Ads.House.AdvertParts;

namespace Ringtoon.Platform.Ads.House;

/// <summary>Draws an advert that shares the screen with the app, in whichever arrangement suits its shape.</summary>
internal static class ViewLayout
{
    private const float Hairline = 3;
    private const float ActionWidth = 240;
    /// <summary>
    /// A picture lower than this isn't worth a place above the banner's row, so the row takes the
    /// full height instead.
    /// </summary>
    private const float LeastPictureHeight = 180;

    /// <param name="fold">For an unfolded collapsible banner, what its arrow does.</param>
    public static SceneObject Show(string name, Place place, HouseAdvert advert, Color? background, Action follow, Action? fold)
    {
        var canvas = Elements.NewCanvas("Advert view", SystemStyle.LowestOrder);
        // The face covers all but the rim, so the background colour shows only as a thin edge.
        var frame = canvas.AddChild(name, place, new Box { Color = background ?? SystemStyle.Edge }).SceneObject;
        frame.Add(new HitArea());
        var face = frame.AddChild("Face", Place.Inset(Hairline), new Box { Color = SystemStyle.Surface }).SceneObject;

        // A 300 by 500 picture overlay is taller than wide and becomes a poster; a 600 by 500
        // rectangle, narrower than the screen, gets the rectangle arrangement. What spans the
        // screen is a banner, and one styled narrower is laid out as a rectangle.
        var size = place.SizeDelta;
        if (size.X < size.Y)
            AddPoster(face, advert, follow);
        else if (size.X < Screen.Width)
            AddRectangle(face, advert, follow);
        else
            AddBanner(face, advert, follow, fold);

        canvas.KeepAcrossScenes();
        return canvas;
    }

    private static void AddPoster(SceneObject face, HouseAdvert advert, Action follow)
    {
        // The 24 leaves 12 below the button and 12 between it and the picture.
        face.AddPicture(advert, Place.Inset(bottom: Target + 24), headroom: Gap).AddBadge(Place.TopLeft(12, 12, BadgeWidth, BadgeHeight));
        face.AddAction(advert, Place.BottomBand(12, Target, 12, 12), follow);
    }

    private static void AddRectangle(SceneObject face, HouseAdvert advert, Action follow)
    {
        const float OfferHeight = Target + 36;
        face.AddPicture(advert, Place.Inset(bottom: OfferHeight)).AddBadge(Place.TopLeft(12, 12, BadgeWidth, BadgeHeight));
        var offer = face.AddChild("Offer", Place.BottomBand(0, OfferHeight, Gap, 18));
        // The headline ends 12 short of the button and may wrap once.
        offer.AddText(advert.Headline, Place.Inset(right: ActionWidth + 12), Small with { Size = 42, MaxLines = 2 }, SystemStyle.Ink);
        offer.AddAction(advert, Place.Right(0, ActionWidth, Target), follow);
    }

    private static void AddBanner(SceneObject face, HouseAdvert advert, Action follow, Action? fold)
    {
        var height = face.Rect.Size.Y;
        // The limit is 144 + 180 = 324. A face 554 high gets a row of 144 under a picture of 410;
        // one 138 high is all row, with no picture and so no fold arrow.
        var rowHeight = height >= HouseView.BannerSize.Y + LeastPictureHeight ? HouseView.BannerSize.Y : height;
        if (rowHeight < height)
        {
            var picture = face.AddPicture(advert, Place.Inset(bottom: rowHeight));
            if (fold is not null)
                picture.AddRoundButton("Fold advert", MaterialIconKind.ChevronDown, Place.TopRight(0, 0, Target, Target), fold);
        }

        var row = face.AddChild("Row", Place.BottomBand(0, rowHeight, Gap, Gap));
        // In a row no higher than Gap the icon shrinks to nothing instead of getting a negative
        // size.
        var iconSize = Math.Clamp(rowHeight - Gap, 0, Target);
        var words = row.AddChild("Words", Place.Inset(left: iconSize + Gap, right: ActionWidth + 12));
        // Measured after the words are placed between icon and button, as the text lines need a
        // width in pixels.
        var width = words.Rect.Size.X;
        row.AddIcon(advert, Place.Left(0, iconSize, iconSize));
        words.AddText(advert.Headline, Place.Left(0, width, 54, y: 28), Small with { Size = 42 }, SystemStyle.Ink);
        words.AddBadge(Place.Left(0, BadgeWidth, BadgeHeight, y: -28));
        // The second line shares its width with the badge: the text starts 12 after the badge and
        // is shortened by as much.
        words.AddText(advert.Text, Place.Left(BadgeWidth + 12, width - BadgeWidth - 12, BadgeHeight, y: -28), Small, SystemStyle.MutedInk);

        // A banner is barely higher than a finger needs, so its button takes touches above and below its picture.
        var action = row.AddChild("Action", Place.Right(0, ActionWidth, Math.Min(rowHeight, Target)), new Button { Clicked = follow });
        action.SceneObject.AddAction(advert, Place.Inset(top: 12, bottom: 12), follow);
    }
}
