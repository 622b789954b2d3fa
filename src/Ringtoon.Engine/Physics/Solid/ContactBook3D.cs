using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Physics.Solid;

/// <summary>Remembers which shapes touch, and tells their components when that changes.</summary>
/// <remarks>
/// It looks at where the objects are instead of asking the solver, so contacts are also reported for what is moved by hand or by a
/// tween. One of the two shapes must belong to a body.
/// </remarks>
internal sealed class ContactBook3D
{
    private List<(Shape3D First, Shape3D Second)> _touching = [];
    private List<(Shape3D First, Shape3D Second)> _touchedBefore = [];

    public void Update(List<Shape3D> shapes)
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        FindTouching(shapes);

        foreach (var pair in _touchedBefore)
        {
            if (!_touching.Contains(pair))
                Report(pair.First, pair.Second, began: false);
        }

        foreach (var pair in _touching)
        {
            if (!_touchedBefore.Contains(pair))
                Report(pair.First, pair.Second, began: true);
        }
    }

    private void FindTouching(List<Shape3D> shapes)
    {
        _touching.Clear();
        for (var i = 0; i < shapes.Count; i++)
        {
            shapes[i].Locate();
            for (var j = 0; j < i; j++)
            {
                if (shapes[i].Body != shapes[j].Body && shapes[i].Touches(shapes[j]))
                    _touching.Add((shapes[j], shapes[i]));
            }
        }
    }

    private static void Report(Shape3D first, Shape3D second, bool began)
    {
        if (!first.IsRunning || !second.IsRunning)
            return;

        Tell(first, second, began);
        Tell(second, first, began);
    }

    private static void Tell(Shape3D own, Shape3D other, bool began)
    {
        var isTrigger = own.IsTrigger || other.IsTrigger;
        Tell(own.SceneObject, other, isTrigger, began);
        if (own.Body is { } body && body.SceneObject != own.SceneObject)
            Tell(body.SceneObject, other, isTrigger, began);
    }

    private static void Tell(SceneObject listener, Shape3D other, bool isTrigger, bool began)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            switch (listener.Components[i])
            {
                case { IsRunning: true } and ITriggerHandler3D handler when isTrigger:
                    Logbook.Guard<Shape3D>(began ? handler.OnTriggerEntered : handler.OnTriggerLeft, other);
                    break;
                case { IsRunning: true } and ICollisionHandler3D handler when !isTrigger && began:
                    Logbook.Guard(handler.OnCollision, other);
                    break;
            }
        }
    }
}
