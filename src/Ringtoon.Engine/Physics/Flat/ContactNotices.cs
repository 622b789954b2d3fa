/*
 * Queues what CollisionSolver and TriggerWatch find during a physics step, and passes it on when
 * World2D calls Deliver at the step's end. Notices go out in the order they were added, each one
 * to both shapes. For each shape the handlers on its own object hear first, then those on its
 * body's object.
 */
using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Physics.Flat;

/// <summary>Holds a step's contacts back until the step is over, so that handlers are free to change the world.</summary>
internal sealed class ContactNotices
{
    private readonly List<(Kind Kind, Shape2D First, Shape2D Second)> _pending = [];

    public enum Kind { Collided, Entered, Stayed, Left }

    public void Add(Kind kind, Shape2D first, Shape2D second) => _pending.Add((kind, first, second));

    public void Deliver()
    {
        // Nothing may call Add during this loop, since a list that changes while it is enumerated
        // throws.
        foreach (var (kind, first, second) in _pending)
        {
            // An earlier handler may have taken one of the two away, as a pick-up does with itself.
            if (kind != Kind.Left && !(first.IsRunning && second.IsRunning))
                continue;

            Tell(kind, first, second);
            Tell(kind, second, first);
        }

        _pending.Clear();
    }

    private static void Tell(Kind kind, Shape2D shape, Shape2D other)
    {
        Tell(kind, shape.SceneObject, other);
        // With shape and body on one object, a second call would tell the same handlers twice.
        if (shape.Body is { } body && body.SceneObject != shape.SceneObject)
            Tell(kind, body.SceneObject, other);
    }

    private static void Tell(Kind kind, SceneObject handlers, Shape2D other)
    {
        // An index, with Count read anew each time, lets a handler add or remove components during
        // the loop.
        for (var i = 0; i < handlers.Components.Count; i++)
        {
            if (handlers.Components[i] is { IsRunning: true } component)
                Logbook.Guard(static notice => Tell(notice.kind, notice.component, notice.other), (kind, component, other));
        }
    }

    private static void Tell(Kind kind, Component component, Shape2D other)
    {
        switch (kind, component)
        {
            case (Kind.Collided, ICollisionHandler2D handler):
                handler.OnCollision(other);
                break;
            case (Kind.Entered, ITriggerHandler2D handler):
                handler.OnTriggerEntered(other);
                break;
            case (Kind.Stayed, ITriggerHandler2D handler):
                handler.OnTriggerStayed(other);
                break;
            case (Kind.Left, ITriggerHandler2D handler):
                handler.OnTriggerLeft(other);
                break;
        }
    }
}
