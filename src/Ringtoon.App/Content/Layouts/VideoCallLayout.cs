using System.Runtime.InteropServices;
using Material.Icons;
using Ringtoon.App.Content.Widgets;

namespace Ringtoon.App.Content.Layouts;

/// <summary>The call itself. The caller's portrait is always there, and the footage covers it once there is any.</summary>
internal static class VideoCallLayout
{
    private const float ButtonSide = 156;
    private const float ButtonGap = 48;
    private const float DockRim = 30;
    private const float DockWidth = 4 * ButtonSide + 3 * ButtonGap + 2 * DockRim;
    private const float NoticeWidth = 456;
    private const float NoticeHeight = 108;

    /// <summary>The card that says why a call has no footage hangs this far under the ring, clear of the buttons below, and is as
    /// wide as the page allows, so that the longest system's words keep to three lines.</summary>
    private const float NoteDrop = 48;

    private const float NoteHeight = 348;
    private const string NoteTitle = "Video calls need ffmpeg";

    /// <summary>Where the card sends a grown-up for the rest: the read-me in each archive, or the project's own.</summary>
    private const string NoteReadMe = "Ringtoon’s README says more.";

    public static PanelVideoCall Build() => Page.Build(Layer.VideoCall, Entrance.None, page =>
    {
        page.HostBottomAdvert();
        var player = page.Root.FootagePlayer();
        var (loading, connecting, noDecoder) = Loading(page.Body);
        var call = new PanelVideoCall
        {
            m_VideoPlayer = player,
            m_RenderTexture = player.Target,
            _imgBGAvatar = page.DimmedHome(),
            _goAudioCall = AudioOnly(page.Body),
            m_LoadingImage = loading,
            _goConnecting = connecting,
            _goNoDecoder = noDecoder,
            _imgAvatar = page.Body.Portrait(),
            _goVideoCall = page.Body.AddChild("Video view", Place.Fill),
            _sprMicOnOffs = CallControls.MicLooks,
            _sprVideoOnOffs = CallControls.VideoLooks,
        };

        call._goVideoCall.FootageView(player, Place.Fill);
        (call.m_WebcamRawImage, call._aspectRatioFitter) =
            call._goVideoCall.OwnPicture(Place.TopRight(Theme.Margin, Theme.Margin, 252, 336), viewIsTurned: true);

        NamePlate(page.Body, call);
        Dock(page.Body, call);
        return call;
    });

    private static SceneObject AudioOnly(SceneObject body)
    {
        var view = body.AddChild("Audio view", Place.Fill);
        view.Ripples();
        Notice(view, "Video is off", CallScreen.UnderPortrait(gap: 168, NoticeHeight));
        return view.Inactive();
    }

    /// <summary>The ring that turns while the call connects, with what it says under it.</summary>
    private static (Image Ring, SceneObject Connecting, SceneObject NoDecoder) Loading(SceneObject body)
    {
        var track = body.ConnectingRing(Place.Center(CallScreen.RingSide, CallScreen.RingSide, y: CallScreen.PortraitRise));
        var connecting = Notice(track.SceneObject, "Connecting…", Place.Bottom(-2 * NoticeHeight, NoticeWidth, NoticeHeight));
        track.SetObjectActive(false);
        return (track, connecting, NoDecoder(track.SceneObject));
    }

    /// <summary>Both notices lie in the same spot, on a plate that keeps the furniture out of their letters.</summary>
    private static SceneObject Notice(SceneObject parent, string words, Place place)
    {
        var plate = parent.Card("Notice", place with { SizeDelta = new Vector2(NoticeWidth, NoticeHeight) }, corner: Theme.Round);
        plate.Text(words, Theme.Button.OneLine(), Place.Fill);
        return plate;
    }

    /// <summary>What the card on the missing decoder says under its title: the first step to get ffmpeg on a system, then where the
    /// rest is told.</summary>
    internal static string NoteWords(OSPlatform system) => $"{FirstStep(system)} {NoteReadMe}";

    private static string FirstStep(OSPlatform system) =>
        system == OSPlatform.Windows ? "Run winget install Gyan.FFmpeg, or put ffmpeg.exe beside Ringtoon.exe."
        : system == OSPlatform.OSX ? "Run brew install ffmpeg in Terminal."
        : "Install your system’s ffmpeg package.";

    private static OSPlatform ThisSystem =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;

    /// <summary>For the grown-up who reads it: what the call lacks, and where to find it.</summary>
    private static SceneObject NoDecoder(SceneObject ring)
    {
        var card = ring.Card("No decoder", Place.Bottom(-NoteDrop - NoteHeight, Theme.ContentWidth, NoteHeight));
        var title = Theme.Button.LineHeight;
        card.Text(NoteTitle, Theme.Button.OneLine(), Place.TopBand(Theme.Margin, title, Theme.Margin, Theme.Margin));
        var words = Place.Inset(Theme.Margin, Theme.Margin + title + Theme.Step, Theme.Margin, Theme.Margin);
        card.Text(NoteWords(ThisSystem), Theme.Body, words, Theme.MutedInk);
        return card.Inactive();
    }

    private static void NamePlate(SceneObject body, PanelVideoCall call)
    {
        var plate = body.Patch(Theme.Veil, Theme.Corner, Place.TopLeft(Theme.Margin, Theme.Margin, 420, 168)).SceneObject;
        call._tmpName = plate.Text("", Theme.Button.Left().OneLine(), Place.TopBand(18, 72, left: 36, right: Theme.Gap), Color.White);
        plate.Patch(Theme.Accept, Theme.Round, Place.BottomLeft(36, 39, 24, 24));
        call._tmpTimeCall = plate.Text("", Theme.Body.Left().OneLine(), Place.BottomBand(21, 60, left: 78), Color.White);
    }

    /// <summary>The buttons in a row. The camera switch, which goes when the video is off, leaves its socket behind.</summary>
    private static void Dock(SceneObject body, PanelVideoCall call)
    {
        static Place Slot(int index) => Place.Left(DockRim + index * (ButtonSide + ButtonGap), ButtonSide, ButtonSide, y: Theme.Depth / 2);

        var place = Place.Bottom(Theme.Margin, DockWidth, ButtonSide + Theme.Depth + 2 * Theme.Gap);
        var dock = body.Patch(Theme.Veil, Theme.Round, place).SceneObject;
        var socket = dock.Patch(Color.White.WithAlpha(0.12f), Theme.Round, Slot(0)).SceneObject;
        socket.Icon(MaterialIconKind.CameraFlip, Color.White.WithAlpha(0.3f), Place.Inset(ButtonSide * 0.22f));

        call._btnSwitchCam = dock.SwitchCameraButton(Slot(0), call.SwitchCam_OnClick);
        call._imgVideo = dock.VideoButton(Slot(1), call.Video_OnClick);
        call._imgMic = dock.MicButton(Slot(2), call.Mic_OnClick);
        dock.HangUpButton(Slot(3), call.HangingUp_OnClick);
    }
}
