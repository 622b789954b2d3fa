using Ringtoon.Engine;
using Ringtoon.Engine.Scenes;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests;

/// <summary>An empty stage on a stepped clock, for what can be tested without the app. It fails on any logged fault.</summary>
internal sealed class BareStage : IDisposable
{
    private readonly double _frameSeconds;

    public BareStage(double frameSeconds = Phone.FrameSeconds)
    {
        _frameSeconds = frameSeconds;
        StageKeeper.Take(this);
        Stage = new Stage(TimeProvider.System, new Random(1), Log);
    }

    public Stage Stage { get; }

    public RehearsalLog Log { get; } = new();

    /// <summary>Puts a component on a new object in the scene, where it wakes.</summary>
    public T Place<T>(T component) where T : Component
    {
        new SceneObject(typeof(T).Name).Add(component).SceneObject.PlaceUnder(null);
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Step(_frameSeconds);
            Log.ThrowIfFaulted();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / _frameSeconds));

    public void Dispose()
    {
        StageKeeper.Release(this);
        Stage.Dispose();
    }
}
