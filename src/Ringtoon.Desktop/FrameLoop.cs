using System.Runtime.InteropServices;
using Ringtoon.App;
using Ringtoon.Engine;
using Ringtoon.Engine.Timing;
using SDL;
using static SDL.SDL3;

namespace Ringtoon.Desktop;

/// <summary>Runs a stage in the window: hears the system's events, steps, draws, and sleeps out the rest of each frame.</summary>
internal sealed class FrameLoop(Window window, SystemHardware hardware, Stage stage)
{
    /// <summary>Logged when the first picture is up.</summary>
    public const string ReadyLine = "The window is open.";

    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const int IdleMillisecondsWhilePaused = 100;

    private readonly WindowInput _input = new(window, stage);
    private volatile bool _isQuitting;
    private bool? _verticalSync;

    // The system's clock when the stage last stepped, which is when its real time last moved.
    private ulong _steppedAt;

    /// <summary>Raised once there is a picture in the window: the moment for work that can wait.</summary>
    public event Action? FirstFrameShown;

    /// <summary>
    /// Returns once the window was closed or destroyed, or the process was asked to end or its terminal hung up, and the app has been
    /// told.
    /// </summary>
    public void RunUntilQuit()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);

        _steppedAt = SDL_GetTicksNS();
        var due = _steppedAt;
        while (HearEvents())
        {
            if (stage.IsPaused)
            {
                Idle();
                _steppedAt = SDL_GetTicksNS();
                continue;
            }

            var now = SDL_GetTicksNS();
            RunFrame((double)(now - _steppedAt) / NanosecondsPerSecond);
            _steppedAt = now;

            // Counting from when the frame was due keeps the average exact; a late frame is not made up for.
            now = SDL_GetTicksNS();
            due = Math.Max(due + NanosecondsPerSecond / (ulong)stage.TargetFrameRate, now);
            SDL_DelayNS(due - now);
        }

        stage.Quit();
    }

    /// <summary>A time of the system's clock in the stage's real time, which last moved when the stage stepped.</summary>
    private double StageTimeOf(ulong ticks) => GameTime.RealNow + ((double)ticks - _steppedAt) / NanosecondsPerSecond;

    private static unsafe void Idle() => SDL_WaitEventTimeout(null, IdleMillisecondsWhilePaused);

    private void RunFrame(double seconds)
    {
        stage.Step(seconds);
        if (_verticalSync != stage.VerticalSync)
            SDL_GL_SetSwapInterval((_verticalSync = stage.VerticalSync) is true ? 1 : 0);

        window.Draw(stage);
        window.Present();
        _input.FollowKeyboardFocus();
        if (GameTime.Frame == 1)
        {
            Logbook.Info(ReadyLine);
            window.SetIcon(RingtoonApp.Icon);
            FirstFrameShown?.Invoke();
        }
    }

    private unsafe bool HearEvents()
    {
        SDL_Event heard;
        while (SDL_PollEvent(&heard))
        {
            switch (heard.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_DESTROYED:
                    return false;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                    stage.SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                    or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                    stage.SetPaused(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    stage.SetFocused(heard.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                default:
                    _input.Hear(heard, StageTimeOf(heard.common.timestamp));
                    hardware.Hear(heard);
                    break;
            }
        }

        return !_isQuitting;
    }

    private void OnSignal(PosixSignalContext signal) => signal.Cancel = _isQuitting = true;
}
