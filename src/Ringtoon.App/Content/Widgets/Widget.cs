using Material.Icons;
using Ringtoon.App.Utilities.Display;

namespace Ringtoon.App.Content.Widgets;

/// <summary>The plain pieces from which layouts are made. Each is added to the object it is called on.</summary>
internal static class Widget
{
    private const float SpinDegreesPerSecond = 300;

    extension(SceneObject parent)
    {
        /// <summary>A text in ink, or in another colour.</summary>
        public Label Text(string text, TextStyle style, Place place, Color? color = null) =>
            parent.AddChild("Text", place, new Label { Text = text, Style = style, Color = color ?? Theme.Ink });

        /// <summary>White letters with an ink rim, which can be read over anything.</summary>
        public Label Heading(string text, TextStyle style, Place place) => parent.AddChild("Heading", place, new Label
        {
            Text = text,
            Style = style,
            OutlineColor = Theme.Ink,
            OutlineWidth = float.Round(style.Size / 9),
        });

        public Image Picture(Sprite? sprite, Place place) => parent.AddChild("Picture", place, new Image { Sprite = sprite });

        /// <summary>An opaque picture that covers its place, by default the whole parent.</summary>
        public Image Backdrop(Sprite? sprite = null, Place? place = null) =>
            parent.AddChild("Backdrop", place ?? Place.Fill, new Image { Sprite = sprite, Fit = Fit.Cover, IsBackdrop = true });

        public Image Icon(MaterialIconKind icon, Color color, Place place) =>
            parent.AddChild("Icon", place, new Image { Sprite = Sprite.Icon(icon), Color = color });

        /// <summary>A flat patch of colour with round corners.</summary>
        public Box Patch(Color color, float corner, Place place) =>
            parent.AddChild("Patch", place, new Box { Color = color, CornerRadius = corner });

        /// <summary>A chunky slab with the house outline and a thickness: the body of every card and button.</summary>
        public SceneObject Card(string name, Place place, Color? color = null, float corner = Theme.Corner)
        {
            var slab = new Box { Color = color ?? Theme.Card, CornerRadius = corner, ShadowDepth = Theme.Depth, ShadowColor = Theme.Ink };
            return parent.AddChild(name, place, slab).Outlined();
        }

        /// <summary>A round picture in a ring; the image is returned for a component to fill.</summary>
        public Image Avatar(Place place, Color? ring = null, float ringWidth = Theme.Outline)
        {
            var frame = parent.Patch(ring ?? Theme.Ink, Theme.Round, place).SceneObject;
            frame.Name = "Avatar";
            return frame.AddChild("Face", Place.Inset(ringWidth), new Image { Fit = Fit.Cover, CornerRadius = Theme.Round });
        }

        /// <summary>The badge of a character who is still locked.</summary>
        public SceneObject LockBadge(Place place)
        {
            var badge = parent.Patch(Theme.Sun, Theme.Round, place).Outlined();
            badge.Name = "Lock";
            badge.Icon(MaterialIconKind.Lock, Theme.Ink, Place.Inset(place.SizeDelta.X / 5));
            return badge;
        }

        /// <summary>A scrolling view whose content hangs from its top; whoever fills the content sets its height.</summary>
        public ScrollView Scroller(string name, Place place)
        {
            var view = parent.AddChild(name, place, new ClipMask()).SceneObject;
            return view.Add(new ScrollView { Content = view.AddChild("Content", Place.TopBand(0, 0).PivotedAt(0.5f, 1)).Rect });
        }

        /// <summary>A scrolling list or grid. Items go under the view's content, each with a size of its own.</summary>
        public ScrollView List(string name, Place place, int columns = 1, float spacing = Theme.Gap + Theme.Depth)
        {
            var view = parent.Scroller(name, place);
            view.Content.SceneObject.Add(new FlowLayout
            {
                Columns = columns,
                RowSpacing = spacing,
                PaddingTop = Theme.Step,
                PaddingBottom = Theme.Margin + Theme.Depth,
            });
            return view;
        }
    }

    /// <summary>Turns a picture clockwise without end: the sign that something is being waited for.</summary>
    public static Image Spinning(this Image picture)
    {
        picture.SceneObject.Add(new SpinningUI { rotateSpeed = -SpinDegreesPerSecond });
        return picture;
    }

    /// <summary>Gives a patch the house outline.</summary>
    public static SceneObject Outlined(this Box patch)
    {
        (patch.BorderWidth, patch.BorderColor) = (Theme.Outline, Theme.Ink);
        return patch.SceneObject;
    }
}
