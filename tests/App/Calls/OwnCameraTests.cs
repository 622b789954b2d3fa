/*
 * Tests the user's own picture in the two places that show it: PanelVideoCall and the PhoneCamera
 * used around a game. WithCameras starts a phone with a given number of cameras, and CamerasOn
 * tells which of them are running after a permission answer, a switch, a pause or the end of a
 * call. Some tests build a PhoneCamera on a canvas of its own with NewGameCamera, which lets them
 * call it directly or run it beside a video call. AssertUpright checks how a picture is turned and
 * shaped.
 */
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Widgets;
using Ringtoon.App.MiniGames.Host;
using Ringtoon.Engine.UI;
using Ringtoon.Platform.Ads.House;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Calls;

/// <summary>The user's own picture, in the video call and in the call around a game.</summary>
public sealed class OwnCameraTests
{
    private const string Refusal = "Permission android.permission.CAMERA Denied";

    [Fact]
    public void Allowing_the_camera_is_remembered_and_the_call_shows_the_picture()
    {
        using var phone = WithCameras(1).Call();
        Assert.Empty(phone.CamerasOn);
        Assert.True(Phone.IsOnShow(CallView(phone.Tap("Allow"))));

        // With one camera the first switch turns to a side that has none and the second comes
        // back, so the front camera must run again. No question appears, because the permission
        // outlived the restart.
        phone.Restart().ReachHome().Call().Tap("Switch camera").Tap("Switch camera");
        Assert.False(phone.CanTap("Allow"));
        Assert.Equal(["front"], phone.CamerasOn);
        Assert.Empty(phone.Tap("Hang up").CamerasOn);
    }

    [Fact]
    public void Refusing_the_camera_holds_until_the_app_closes_and_the_next_start_asks_again()
    {
        using var phone = WithCameras(1).Call().Tap("Don't allow");
        Assert.False(Phone.IsOnShow(CallView(phone)));
        Assert.Contains(Refusal, phone.Log.Lines);

        // A second call in the same run neither asks again nor opens a camera; only the restart
        // below brings the question back.
        phone.Tap("Hang up").WaitUntil(phone.Shows<PanelEndCall>).Tap("Close").PastAdvert().Call();
        Assert.False(phone.CanTap("Allow"));
        Assert.Empty(phone.CamerasOn);

        phone.Restart().ReachHome().Call();
        Assert.True(phone.CanTap("Don't allow"));
        Assert.Equal(["front"], phone.Tap("Allow").CamerasOn);
    }

    [Fact]
    public void Without_any_camera_nothing_is_asked_and_the_log_says_so_without_a_warning()
    {
        using var phone = Phone.AtHome(new PhoneSetup { Adverts = AdvertStock.Off }).Call();
        Assert.False(phone.Step(2).CanTap("Allow"));
        phone.Tap("Hang up").WaitUntil(phone.Shows<PanelEndCall>).Tap("Close").PastAdvert().Call();

        Assert.Empty(phone.Log.Complaints);
        // Two calls were made, so the line is logged twice, once for each.
        Assert.Equal(2, phone.Log.Lines.Count(line => line == "There is no camera, so the call goes on without the user's own picture."));
    }

    [Fact]
    public void Call_runs_one_camera_at_most_and_none_while_video_is_off()
    {
        using var phone = WithCameras(2).Call().Tap("Allow");
        Assert.Equal(["back"], phone.Tap("Switch camera").CamerasOn);
        Assert.Empty(phone.Tap("Video").CamerasOn);
        Assert.Equal(["back"], phone.Tap("Video").CamerasOn);

        // Showing the panel again while the back camera runs starts over with the front one. The
        // back camera must be closed on the way, or two would be listed.
        phone.Find<PanelVideoCall>().Show();
        Assert.Equal(["front"], phone.Step().CamerasOn);

        phone.Tap("Hang up");
        Assert.Empty(phone.Hardware.StandIn.Showing);
    }

    [Fact]
    public void Call_goes_on_without_the_picture_when_no_camera_faces_that_way_or_it_is_unplugged()
    {
        using var phone = WithCameras(1).Call().Tap("Allow");
        Assert.False(Phone.IsOnShow(CallView(phone.Tap("Switch camera"))));
        Assert.True(Phone.IsOnShow(CallView(phone.Tap("Switch camera"))));

        // Breaks looping videos only. That takes the camera picture away, while the footage of the
        // call plays on, as the last check shows.
        phone.Hardware.StandIn.Breaks = video => video.Loops;
        Assert.False(Phone.IsOnShow(CallView(phone.Step(2))));
        Assert.Empty(phone.CamerasOn);
        Assert.True(phone.Find<PanelVideoCall>().m_VideoPlayer.IsPlaying);
    }

    [Fact]
    public void Permission_granted_after_both_calls_have_ended_opens_no_camera()
    {
        using var phone = WithCameras(1).Call();
        var gameCamera = NewGameCamera();
        // The game camera asks and is stopped while the question is still open, and the video call
        // is left to run out by itself. When Allow is tapped at last, nobody is left to use the
        // camera.
        gameCamera.RequestCameraPermission();
        gameCamera.StopCamera();

        phone.WaitUntil(phone.Shows<PanelEndCall>, seconds: 25).Tap("Allow");
        Assert.Empty(phone.CamerasOn);
    }

    [Fact]
    public void Both_screens_show_the_front_camera_as_a_mirror_and_the_back_one_as_it_is()
    {
        using var phone = WithCameras(2).Call().Tap("Allow");
        var gameCamera = NewGameCamera();
        gameCamera.RequestCameraPermission();
        phone.Wait(seconds: 0.4);
        AssertUpright(CallView(phone), mirrored: true);
        AssertUpright(gameCamera.background, mirrored: true);

        // The game camera and the call are switched separately, so both have to be moved to the
        // back camera before the second look.
        gameCamera.NextCamera();
        phone.Tap("Switch camera");
        AssertUpright(CallView(phone), mirrored: false);
        AssertUpright(gameCamera.background, mirrored: false);
    }

    [Fact]
    public void Game_camera_takes_the_devices_in_turn_and_comes_back_from_a_pause_as_it_was()
    {
        using var phone = WithCameras(2);
        var camera = NewGameCamera();
        camera.Init();
        // Init brings up the question, but allowing it starts nothing yet. The camera opens only
        // on RequestCameraPermission.
        Assert.Empty(phone.Step().Tap("Allow").CamerasOn);

        camera.RequestCameraPermission();
        // Until a picture has come the ratio is a fixed 1.78; afterwards it is that of the
        // picture, here 4 to 3.
        Assert.Equal(1.78f, camera.GetRatio());
        Assert.Equal(["front"], phone.Wait(seconds: 0.4).CamerasOn);
        Assert.Equal(4 / 3f, camera.GetRatio());

        camera.NextCamera();
        // The pause closes the device, and the return must open the same one again, the back
        // camera and not the first in the list.
        phone.Stage.SetPaused(true);
        Assert.Empty(phone.Hardware.StandIn.Showing);
        phone.Stage.SetPaused(false);
        Assert.Equal(["back"], phone.CamerasOn);

        // With two devices, the one after the back camera is the front one again.
        camera.NextCamera();
        Assert.Equal(["front"], phone.CamerasOn);

        camera.StopCamera();
        // Going away and returning would reopen a running camera, so this shows that a stopped one
        // stays off.
        Assert.Empty(phone.GoAway(seconds: 1).CamerasOn);
    }

    [Fact]
    public void Call_around_a_game_runs_the_camera_while_its_video_is_on_and_until_it_is_left()
    {
        using var phone = WithCameras(2).ChooseGame(Games.All[0].AssetName);
        Assert.Empty(phone.Tap("Allow").CamerasOn);

        Assert.Equal(["front"], phone.ChooseCaller(1).CamerasOn);
        Assert.Equal(["back"], phone.Tap("Switch camera").CamerasOn);
        Assert.Empty(phone.Tap("Video").CamerasOn);
        // Turning video on again begins with the front camera here, although the back one was in
        // use. The video call differs: it returns to the camera it had.
        Assert.Equal(["front"], phone.Tap("Video").CamerasOn);
        Assert.Empty(phone.Tap("Back").CamerasOn);
    }

    private static Phone WithCameras(int count) => Phone.AtHome(new PhoneSetup { Cameras = count });

    private static FrameView CallView(Phone phone) => phone.Find<PanelVideoCall>().m_WebcamRawImage;

    private static PhoneCamera NewGameCamera()
    {
        var canvas = Elements.NewCanvas("Game call", 0);
        var (view, fitter) = canvas.OwnPicture(Place.Center(240, 320));
        var camera = canvas.Add(new PhoneCamera { background = view, fit = fitter });
        // Keeps the canvas, and the camera on it, alive when the phone changes scenes during a
        // test.
        canvas.KeepAcrossScenes();
        return camera;
    }

    private static void AssertUpright(FrameView view, bool mirrored)
    {
        // M11 is the sideways scale on screen: -1 is a mirror image, 1 the picture as it is. M22
        // must be 1 in both cases, or the picture would be upside down or stretched.
        var toScreen = view.Transform.LocalToWorld;
        Assert.Equal(mirrored ? -1 : 1, toScreen.M11, precision: 3);
        Assert.Equal(1, toScreen.M22, precision: 3);
        // The view needs the shape of its picture, so a texture must have arrived by now. The cast
        // keeps the division from dropping the fraction: 640 by 480 gives 1.333, where whole
        // numbers would give 1.
        Assert.Equal((float)view.Texture!.Width / view.Texture.Height, view.Rect.Size.X / view.Rect.Size.Y, precision: 3);
    }
}
