using Ringtoon.Engine.Rendering;
using Ringtoon.Platform.Cameras;
using SDL;
using static SDL.SDL3;

namespace Ringtoon.Desktop.Devices;

/// <summary>One webcam in use.</summary>
internal sealed unsafe class WebcamStream(Webcams owner, SDL_CameraID id, int pixelsWanted) : ICameraStream
{
    private const int FrameRate = 30;

    private readonly Task<nint> _camera = owner.Queue(() => Open(id, pixelsWanted));
    private byte[] _pixels = [];

    public bool Refresh(FrameTexture target)
    {
        if (!_camera.IsCompleted)
            return true;

        var camera = (SDL_Camera*)_camera.Result;
        if (camera is null || !owner.IsPluggedIn(id)
            || SDL_GetCameraPermissionState(camera) == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_DENIED)
        {
            return false;
        }

        // All that have queued up are taken, so that the picture never lags.
        for (SDL_Surface* frame; (frame = SDL_AcquireCameraFrame(camera, null)) is not null; SDL_ReleaseCameraFrame(camera, frame))
        {
            Copy(*frame);
            target.Show(_pixels, frame->w, frame->h);
        }

        return true;
    }

    public void Dispose() => owner.Queue(() =>
    {
        SDL_CloseCamera((SDL_Camera*)_camera.Result);
        return true;
    });

    /// <summary>Asks for one of the camera's own sizes, since any other would come out stretched.</summary>
    private static nint Open(SDL_CameraID id, int pixelsWanted)
    {
        using var formats = SDL_GetCameraSupportedFormats(id);
        var nearest = Enumerable.Range(0, formats?.Count ?? 0).Select(i => formats![i])
            .DefaultIfEmpty(new SDL_CameraSpec { width = CameraCapture.DefaultWidth, height = CameraCapture.DefaultHeight })
            .MinBy(format => Math.Abs(format.width * format.height - pixelsWanted));
        var wanted = nearest with
        {
            // Whatever the camera gives, SDL turns into this, which is then coded into the planes of a frame texture.
            format = SDL_PIXELFORMAT_RGBA32,
            colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB,
            framerate_numerator = FrameRate,
            framerate_denominator = 1,
        };
        return (nint)SDL_OpenCamera(id, &wanted);
    }

    /// <summary>Codes the frame into the planes of a frame texture.</summary>
    private void Copy(in SDL_Surface frame)
    {
        var length = FrameTexture.LengthOf(frame.w, frame.h);
        if (_pixels.Length != length)
            _pixels = new byte[length];

        var rows = new ReadOnlySpan<byte>((byte*)frame.pixels, (frame.h - 1) * frame.pitch + frame.w * 4);
        StudioColour.Code(rows, frame.pitch, frame.w, frame.h, _pixels);
    }
}
