using Material.Icons;
using Ringtoon.App.Calls.Video;

namespace Ringtoon.App.Content.Widgets;

/// <summary>The look that the screens of a call share: the caller's home at dusk, behind a large ringed portrait.</summary>
internal static class CallScreen
{
    public const float PortraitSide = 576;

    /// <summary>How far above the middle of the screen the portrait's own middle is.</summary>
    public const float PortraitRise = 156;

    /// <summary>The side of the ring that turns around the portrait while a call connects.</summary>
    public const float RingSide = 696;

    private const float RingWidth = 18;
    private const float ActionSide = 216;
    private const float LeastHeight = 1740;

    public static Place PortraitPlace => Place.Center(PortraitSide, PortraitSide, y: PortraitRise);

    /// <summary>The line under the portrait that names the caller.</summary>
    public static Place NamePlace => UnderPortrait(gap: 60, height: 132);

    /// <summary>A line of text, some way below the portrait.</summary>
    public static Place UnderPortrait(float gap, float height) =>
        Place.Center(Theme.ContentWidth, height, y: PortraitRise - PortraitSide / 2 - gap - height / 2);

    /// <summary>The backdrop, to be given the caller's home. It is dimmed by a tint, which costs no layer as a veil would.</summary>
    public static Image DimmedHome(this Page page)
    {
        page.Body.Get<AboveAdverts>().LeastHeight = LeastHeight;
        var home = page.Backdrop();
        home.Color = Theme.Dusk;
        return home;
    }

    extension(SceneObject parent)
    {
        public Image Portrait(Place? place = null)
        {
            var slab = parent.Card("Portrait", place ?? PortraitPlace, corner: Theme.Round);
            return slab.Avatar(Place.Inset(Theme.Outline + RingWidth));
        }

        /// <summary>A track with an arc that runs around it.</summary>
        public Image ConnectingRing(Place place)
        {
            var track = parent.Picture(Sprite.Load("ui/connecting-track"), place);
            track.SceneObject.Picture(Sprite.Load("ui/connecting-arc"), Place.Fill).Spinning();
            return track;
        }

        /// <summary>The rings that spread from the portrait, which must be added after them.</summary>
        public SceneObject Ripples()
        {
            var rings = parent.AddChild("Ripples", PortraitPlace);
            Box Disc() => rings.Patch(Color.White, Theme.Round, Place.Fill);
            return rings.Add(new Ripple { _discs = [Disc(), Disc()] }).SceneObject;
        }

        /// <summary>A few words on the state of the call, after an icon, in a pill at the top.</summary>
        public void CallState(MaterialIconKind icon, Color iconColor, string words, float width)
        {
            var pill = parent.Patch(Theme.Veil, Theme.Round, Place.Top(108, width, 108)).SceneObject;
            pill.Icon(icon, iconColor, Place.Left(42, 60, 60));
            pill.Text(words, Theme.Body.OneLine(), Place.Inset(left: 108, right: 36), Color.White);
        }

        /// <summary>A large round button at the bottom, with its name written under it.</summary>
        public void CallAction(string name, MaterialIconKind icon, Color color, float x, Action clicked, bool isMain = false)
        {
            var place = Place.Bottom(204, ActionSide, ActionSide, x);
            var holder = isMain ? parent.Breathing(place, depth: 0.1f) : parent.AddChild("Holder", place);
            holder.RoundButton(name, icon, color, Place.Center(ActionSide, ActionSide), clicked);
            parent.Text(name, Theme.Body.OneLine(), Place.Bottom(108, 2 * ActionSide, 60, x), Color.White);
        }
    }
}
