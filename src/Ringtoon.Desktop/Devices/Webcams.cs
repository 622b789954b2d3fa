using Ringtoon.Engine;
using Ringtoon.Platform.Cameras;
using SDL;
using static SDL.SDL3;

namespace Ringtoon.Desktop.Devices;

/// <summary>The computer's own cameras. The system's camera service is not woken until they are first asked for.</summary>
internal sealed class Webcams : ICameras, IDisposable
{
    private readonly HashSet<SDL_CameraID> _unplugged = [];
    private bool? _isAvailable;

    // Opening and closing a camera can take a second, so it is done on another thread; in turn, as a device has one user at a time.
    private Task _chores = Task.CompletedTask;

    public ICameraDevice[] List()
    {
        _isAvailable ??= Wake();
        using var ids = _isAvailable.Value ? SDL_GetCameras() : null;
        return [.. Enumerable.Range(0, ids?.Count ?? 0).Select(i => ids![i]).Where(IsPluggedIn).Select(id => new Device(this, id))];
    }

    public void Hear(in SDL_Event notice)
    {
        if (notice.Type == SDL_EventType.SDL_EVENT_CAMERA_DEVICE_REMOVED)
            _unplugged.Add(notice.cdevice.which);
    }

    public bool IsPluggedIn(SDL_CameraID id) => !_unplugged.Contains(id);

    public Task<T> Queue<T>(Func<T> chore)
    {
        var queued = _chores.ContinueWith(_ => chore(), TaskScheduler.Default);
        _chores = queued;
        return queued;
    }

    public void Dispose() => _chores.Wait();

    private static bool Wake()
    {
        var isAwake = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        if (!isAwake)
            Logbook.Info($"No camera can be used: {SDL_GetError()}");

        return isAwake;
    }

    private sealed record Device(Webcams Owner, SDL_CameraID Id) : ICameraDevice
    {
        // A webcam that does not say which way it faces looks at the user.
        public bool IsFrontFacing { get; } = SDL_GetCameraPosition(Id) != SDL_CameraPosition.SDL_CAMERA_POSITION_BACK_FACING;

        public ICameraStream Open(int width, int height) => new WebcamStream(Owner, Id, width * height);
    }
}
