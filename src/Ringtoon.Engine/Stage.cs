using Microsoft.Extensions.Logging;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;
using Ringtoon.Engine.Tweens;

namespace Ringtoon.Engine;

/// <summary>One run of the engine: its scenes, its clocks and its frame. Only one stage is alive at a time.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>A longer frame counts as this long, so that a stall doesn't make the game jump.</summary>
    public const double LongestFrame = 0.1;

    private static Stage? _current;

    private readonly List<StageService> _services = [];
    private double _physicsBacklog;

    public Stage(TimeProvider clock, Random random, ILogger log)
    {
        if (_current is not null)
            throw new InvalidOperationException("The previous stage is still running.");

        _current = this;
        Logbook.Sink = log;
        GameTime.Begin(clock);
        Chance.Source = random;
        Scenes = new SceneDirector();
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running.");

    public SceneDirector Scenes { get; }

    /// <summary>Takes work from any thread to the start of the next frame.</summary>
    public MainThread MainThread { get; } = new();

    public IReadOnlyList<StageService> Services => _services;

    public bool IsPaused { get; private set; }

    /// <summary>The rate to which the host paces the frames.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the host also waits for the display's refresh.</summary>
    public bool VerticalSync { get; set; }

    /// <summary>How many routines, delayed calls, tasks and tweens are waiting or running.</summary>
    public int PendingCount => Scheduler.Count + Tweens.Count;

    /// <summary>How much of the way to the next physics step this frame has come, from 0 to 1.</summary>
    internal float StepFraction => (float)(_physicsBacklog / GameTime.PhysicsStep);

    internal ComponentLoop Components { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>This run's service of a kind, made at its first use.</summary>
    public T Service<T>() where T : StageService, new()
    {
        foreach (var service in _services)
        {
            if (service is T found)
                return found;
        }

        var made = new T();
        _services.Add(made);
        return made;
    }

    /// <summary>Runs one frame. This is the frame order; the host draws afterwards.</summary>
    public void Step(double seconds)
    {
        if (IsPaused)
            return;

        using var scope = MainThread.Enter();
        GameTime.Advance(seconds, LongestFrame);

        Tell(static service => service.OnInput());
        MainThread.Drain();
        Scenes.AdvanceLoads();
        Components.RunFirstFrames();
        StepPhysics();
        Components.RunFrames();
        Scheduler.ResumeDue();
        Tweens.Advance();

        // What this frame's logic has woken is set up before it is first drawn.
        Components.RunFirstFrames();
        Components.RunLateFrames();
        Scheduler.ResumeEndOfFrame();
        Components.FinishDestruction();
        Tell(static service => service.OnFrameEnd());
    }

    /// <summary>The app goes to the background, where nothing is stepped, or comes back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Tell(service => service.OnPaused(paused));
        Announce(component => component.OnAppPaused(paused));
    }

    public void SetFocused(bool focused) => Announce(component => component.OnAppFocused(focused));

    /// <summary>Tells every component that the app is about to end.</summary>
    public void Quit() => Announce(static component => component.OnAppQuit());

    /// <summary>Ends the run without the quit notice, and leaves the process ready for another.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        try
        {
            using var scope = MainThread.Enter();
            Scenes.DestroyAll();
            Components.FinishDestruction();
            DataAsset.UnloadAll();
            Tell(static service => service.OnStageEnd());
        }
        finally
        {
            // Whatever failed in the ending, the run is over.
            RunState.Reset();
            _current = null;
        }
    }

    private void StepPhysics()
    {
        for (_physicsBacklog += GameTime.Delta; _physicsBacklog >= GameTime.PhysicsStep; _physicsBacklog -= GameTime.PhysicsStep)
        {
            Components.RunPhysicsSteps();
            Tell(static service => service.OnPhysicsStep());
        }
    }

    private void Tell(Action<StageService> notice)
    {
        for (var i = 0; i < _services.Count; i++)
            Logbook.Guard(notice, _services[i]);
    }

    private void Announce(Action<Component> notice)
    {
        using var scope = MainThread.Enter();
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsAlive())
                Logbook.Guard(notice, component);
        }
    }
}
