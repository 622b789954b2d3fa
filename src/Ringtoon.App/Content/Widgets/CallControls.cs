using Material.Icons;
using Ringtoon.App.Calls.Video;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.Engine.Video;
using SkiaSharp;

namespace Ringtoon.App.Content.Widgets;

/// <summary>The working parts of a call, for the video call and for the call around a game.</summary>
internal static class CallControls
{
    private const float FaceSide = 100;
    private const float FaceIconSide = 60;
    private const float TileCorner = 42;
    private const float TileRim = 2 * Theme.Outline;

    /// <summary>The microphone button's looks for on and for off.</summary>
    public static Sprite[] MicLooks => Looks(MaterialIconKind.Microphone, MaterialIconKind.MicrophoneOff);

    /// <summary>The video button's looks for on and for off.</summary>
    public static Sprite[] VideoLooks => Looks(MaterialIconKind.Video, MaterialIconKind.VideoOff);

    extension(SceneObject parent)
    {
        /// <summary>The button named "Microphone"; the image is returned, to be given one of <see cref="MicLooks"/>.</summary>
        public Image MicButton(Place place, Action clicked) => TwoLookButton(parent, "Microphone", MicLooks, place, clicked);

        /// <summary>The button named "Video"; the image is returned, to be given one of <see cref="VideoLooks"/>.</summary>
        public Image VideoButton(Place place, Action clicked) => TwoLookButton(parent, "Video", VideoLooks, place, clicked);

        /// <summary>The button named "Switch camera".</summary>
        public SceneObject SwitchCameraButton(Place place, Action clicked) =>
            parent.RoundButton("Switch camera", MaterialIconKind.CameraFlip, Theme.Card, place, clicked).SceneObject;

        /// <summary>The button named "Hang up".</summary>
        public SceneObject HangUpButton(Place place, Action clicked) =>
            parent.RoundButton("Hang up", MaterialIconKind.PhoneHangup, Theme.Decline, place, clicked).SceneObject;

        /// <summary>A player for footage, under the sound switch. Put it on an object that stays active for the whole call.</summary>
        public VideoPlayer FootagePlayer() => parent.Add(new VideoPlayer { Output = Sounds.SFXGroup });

        /// <summary>The player's picture, cropped to fill.</summary>
        public FrameView FootageView(VideoPlayer player, Place place, float corner = 0) =>
            parent.AddChild("Footage", place, new FrameView { Texture = player.Target, CornerRadius = corner });

        /// <summary>The user's own picture in a rounded tile of a fixed size, which shows only while there is a picture.</summary>
        /// <param name="viewIsTurned">Whether the screen gives the view a quarter turn clockwise, which the tile then takes back.</param>
        public (FrameView View, AspectFitter Fitter) OwnPicture(Place place, bool viewIsTurned = false)
        {
            var tile = parent.Card("Own picture", place, corner: TileCorner);
            var window = tile.AddChild("Window", Place.Inset(TileRim), new ClipMask { CornerRadius = TileCorner - TileRim });
            var size = window.Rect.Size;
            var mount = window.SceneObject.AddChild("Mount", viewIsTurned ? Place.Center(size.Y, size.X) : Place.Fill);
            mount.Transform.LocalAngle = viewIsTurned ? 90 : 0;

            var view = mount.AddChild("View", Place.Fill, new FrameView());
            tile.Add(new CameraTile { _view = view, _group = tile.Add(new FadeGroup { Alpha = 0 }) });
            return (view, view.SceneObject.Inactive().Add(new AspectFitter()));
        }
    }

    private static Image TwoLookButton(SceneObject parent, string name, Sprite[] looks, Place place, Action clicked)
    {
        var body = parent.Card(name, place, corner: Theme.Round);
        body.Tappable(clicked);
        return body.Picture(looks[0], Place.Inset(Theme.Outline));
    }

    private static Sprite[] Looks(MaterialIconKind on, MaterialIconKind off) => [Face(on, Theme.Card), Face(off, Theme.Sun)];

    // By number: an icon's name is found in a table of all the library's names, which weighs megabytes once read.
    private static Sprite Face(MaterialIconKind icon, Color disc) => Sprite.Drawn($"call-button:{(int)icon}", new Vector2(FaceSide), canvas =>
    {
        using var fill = new SKPaint { Color = disc.ToSkia(), IsAntialias = true };
        canvas.DrawCircle(FaceSide / 2, FaceSide / 2, FaceSide / 2, fill);

        var glyph = Sprite.Icon(icon);
        using var tint = SKColorFilter.CreateBlendMode(Theme.Ink.ToSkia(), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = tint };
        canvas.Translate((FaceSide - FaceIconSide) / 2, (FaceSide - FaceIconSide) / 2);
        canvas.Scale(FaceIconSide / glyph.Size.X);
        canvas.DrawPicture(glyph.Picture, ink);
    });
}
