namespace Ringtoon.Engine;

/// <summary>A part of the engine that serves the whole stage, such as input, a physics world or the mixer.</summary>
/// <remarks>Reached through <see cref="Stage.Service{T}"/>; it lives until the stage ends.</remarks>
public abstract class StageService
{
    /// <summary>First thing in a frame.</summary>
    protected internal virtual void OnInput() { }

    /// <summary>In every physics step, after the components have had theirs.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Last thing in a frame, before it is drawn.</summary>
    protected internal virtual void OnFrameEnd() { }

    protected internal virtual void OnPaused(bool paused) { }

    /// <summary>After every scene object has been destroyed.</summary>
    protected internal virtual void OnStageEnd() { }
}
