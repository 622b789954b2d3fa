using Material.Icons;
using Ringtoon.App.Content.Cast;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Levels;
using Ringtoon.App.Content.Widgets;
using Ringtoon.App.MiniGames.Host;
using Ringtoon.App.Screens;
using Ringtoon.Engine.Video;

namespace Ringtoon.App.Content.Layouts;

/// <summary>The screen around a game: the caller pick, and the call with its window, its buttons and its end board.</summary>
internal static class PlayGameLayout
{
    /// <summary>Sizes the corner window, which with the widest of cameras then fills its zone.</summary>
    private const float CameraScale = 0.75f;

    private const float WidestCamera = 1.78f;

    public static PanelPlayGame Build() => Page.Build(Layer.PlayGame, Entrance.None, page =>
    {
        page.HostBottomAdvert();

        // Only the pick stops the pointer everywhere; in the call it has to reach the level.
        var backdrop = page.Behind.Backdrop(Art.Backdrop);
        backdrop.SceneObject.Add(new HitArea());

        // It never shrinks for an advert: levels count on the places of the window and the buttons.
        var content = page.Sheet.AboveAdverts(leastHeight: Screen.Height / 2);
        var call = AddCall(content);
        var panel = new PanelPlayGame
        {
            fadeObject = backdrop.SceneObject,
            contentCG = content.Add(new FadeGroup()),
            uICallInGame = call,
            uISelectCall = AddPick(content, call.phoneCamera),
        };
        content.BackButton(panel.Back_OnClick);
        page.Root.Add(new FirstFrameCall { _call = panel.Setup });
        return panel;
    });

    private static UISelectCall AddPick(SceneObject content, PhoneCamera camera)
    {
        const float besideButton = Theme.Margin + Theme.Target;
        var pick = content.AddChild("Caller pick", Place.Fill).Inactive();
        pick.Heading("Who will play?", Theme.Title.OneLine(), Place.TopBand(Theme.Margin, Theme.Target, besideButton, besideButton));
        return pick.Add(new UISelectCall
        {
            _uICallPlayGames = pick.Contacts<UICallPlayGame>(Place.Inset(top: Theme.HeaderHeight - Theme.Step), Troupe.CallLineUp.Length),
            phoneCamera = camera,
        });
    }

    private static UICallInGame AddCall(SceneObject content)
    {
        var overlay = content.AddChild("Call", Place.Fill).Inactive();
        var player = overlay.FootagePlayer();
        var audioView = AddAudioView(overlay);
        var videoView = overlay.AddChild("Video view", Place.Fill);
        var frame = videoView.AddChild("Window", Place.Fill with { Pivot = WindowPivot() });
        var camera = AddCamera(content, videoView);
        var window = AddWindow(frame, player, camera);
        var cover = window.portraitRT.SceneObject.AddChild("Cover", Place.Fill);
        var buttons = overlay.AddChild("Call buttons", Place.Fill);
        var (board, suggestions) = EndBoardLayout.Build(overlay, videoView);

        UICallInGame call = null!;
        call = overlay.Add(new UICallInGame
        {
            m_VideoPlayer = player,
            m_RenderTexture = player.Target,
            cover = cover,
            m_LoadingImage = cover.ConnectingRing(Place.Center(CallScreen.RingSide, CallScreen.RingSide)),
            phoneCamera = camera,
            uIContainerVideoCall = window,
            uIAudioCall = audioView,
            _goVideoCall = videoView,
            containerBottom = buttons,
            _btnSwitchCam = buttons.SwitchCameraButton(ButtonPlace(3), () => call.SwitchCam_OnClick()),
            _imgMic = buttons.MicButton(ButtonPlace(2), () => call.Mic_OnClick()),
            _imgVideo = buttons.VideoButton(ButtonPlace(1), () => call.Video_OnClick()),
            _sprMicOnOffs = CallControls.MicLooks,
            _sprVideoOnOffs = CallControls.VideoLooks,
            bottomBoard = board,
            uISuggestGame = suggestions,
        });
        buttons.HangUpButton(ButtonPlace(0), call.HangUp_OnClick);
        AddSkipAndReplay(buttons);
        return call;
    }

    /// <summary>They are switched off: so far either button would show a child an advert and do nothing else.</summary>
    private static void AddSkipAndReplay(SceneObject buttons)
    {
        var tools = buttons.AddChild("Skip and replay", RoundZones.Play.AsPlace()).Inactive();
        var blocker = tools.AddChild("No interaction", Place.Fill, new HitArea()).SceneObject.Inactive();
        var view = tools.Add(new GamePlayUI { noInteraction = blocker });
        tools.RoundButton("Skip", MaterialIconKind.SkipNext, Theme.Card, ButtonPlace(0), view.OnClickSkipButton);
        tools.RoundButton("Replay", MaterialIconKind.Replay, Theme.Card, ButtonPlace(1), view.OnClickReplayButton);
    }

    /// <summary>The buttons lie along the top, counted from the right, out of the way of a finger that plays.</summary>
    private static Place ButtonPlace(int index) =>
        Place.TopRight(Theme.Margin + index * (Theme.Target + Theme.Gap), Theme.Margin, Theme.Target, Theme.Target);

    /// <summary>The pivot at which the corner window, whose position is fixed, comes to lie in its zone.</summary>
    private static Vector2 WindowPivot()
    {
        var size = UIContainerVideoCall.CornerSize * CameraScale * WidestCamera;
        return (new Vector2(0, Screen.Height) + UIContainerVideoCall.CornerPosition - RoundZones.CallWindow.Min) / size;
    }

    /// <summary>The camera works outside the call too, since the pick already asks for its permission.</summary>
    private static PhoneCamera AddCamera(SceneObject content, SceneObject videoView)
    {
        var (view, fitter) = videoView.OwnPicture(RoundZones.OwnPicture.AsPlace());
        var camera = content.AddChild("Camera", Place.Center(0, 0), new PhoneCamera { background = view, fit = fitter });
        camera.Transform.LocalScale = new Vector3(CameraScale);
        return camera;
    }

    /// <summary>The rim is drawn over the picture's square corners, which costs less than rounding a screenful of footage.</summary>
    private static UIContainerVideoCall AddWindow(SceneObject frame, VideoPlayer player, PhoneCamera camera)
    {
        const float corner = 27;
        const float outline = 4;
        const float rim = 8;
        var picture = Place.Inset(outline + rim - 1);

        frame.Add(new Box { Color = Theme.Ink, CornerRadius = corner, ShadowDepth = rim, ShadowColor = Theme.Ink });
        var home = frame.Backdrop(place: picture);
        home.Color = Theme.Dusk;
        var portrait = home.SceneObject.AddChild("Stand-in", Place.Center(CallScreen.PortraitSide, CallScreen.PortraitSide));
        var window = frame.Add(new UIContainerVideoCall
        {
            videoCallRT = frame.Rect,
            bgImage = home,
            portraitRT = portrait.Rect,
            portrait = portrait.Portrait(Place.Fill),
            videoRawImage = frame.FootageView(player, picture),
            phoneCamera = camera,
        });

        var ring = frame.Patch(Theme.Card.WithAlpha(0), corner - outline, Place.Inset(outline));
        (ring.BorderWidth, ring.BorderColor) = (rim, Theme.Card);
        return window;
    }

    private static UIAudioCall AddAudioView(SceneObject overlay)
    {
        var view = overlay.AddChild("Audio view", Place.Fill).Inactive();
        var home = view.Backdrop();
        home.Color = Theme.MutedInk;
        return view.Add(new UIAudioCall
        {
            imgBGAvatar = home,
            imgAvatar = view.Avatar(Place.Top(192, 384, 384), Theme.Card, Theme.Step),
            tmpName = view.Heading("", Theme.Title.OneLine(), Place.TopBand(588, 108)),
        });
    }
}
