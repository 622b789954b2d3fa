/*
 * Compares the trigger pairs that touch now with those of the step before, and queues the
 * difference as notices. Step tests each pair that has a moving shape, and Test takes the pairs it
 * handles out of _before, so what remains there has ended. World2D must call FinishStep on the
 * shapes first, as the test reads their Bounds, Pieces and Travel.
 */
namespace Ringtoon.Engine.Physics.Flat;

/// <summary>Finds out, step by step, which shapes enter, stay in and leave triggers, however they were moved.</summary>
internal sealed class TriggerWatch(ContactNotices notices)
{
    private List<(Shape2D Mover, Shape2D Other)> _touching = [];
    private List<(Shape2D Mover, Shape2D Other)> _before = [];

    public void Step(List<Shape2D> shapes)
    {
        (_before, _touching) = (_touching, _before);
        _touching.Clear();
        for (var i = 0; i < shapes.Count; i++)
        {
            for (var j = 0; shapes[i].CanMove && j < shapes.Count; j++)
            {
                // Two movers are a pair only once.
                if (j > i || !shapes[j].CanMove)
                    Test(shapes[i], shapes[j]);
            }
        }

        // Left over are pairs that Test never reached or dropped early, such as when a shape was
        // disabled or the boxes parted.
        foreach (var (mover, other) in _before)
            notices.Add(ContactNotices.Kind.Left, mover, other);
    }

    private void Test(Shape2D mover, Shape2D other)
    {
        if (!(mover.IsTrigger || other.IsTrigger) || mover.Body == other.Body || !mover.CanMeet(other))
            return;

        var travel = mover.Travel - other.Travel;
        if (!mover.Bounds.Grown(travel.Length()).Overlaps(other.Bounds))
            return;

        // The pair may be stored the other way round, as a shape enabled again goes to the list's
        // end.
        var wasTouching = _before.Remove((mover, other)) || _before.Remove((other, mover));
        var isTouching = Touch(mover, other, Vector2.Zero);
        if (!wasTouching && !isTouching && (travel == Vector2.Zero || !Touch(mover, other, travel)))
            return;

        if (!wasTouching)
            notices.Add(ContactNotices.Kind.Entered, mover, other);

        // A pair that only passed through gets Entered and Left in one step and isn't remembered.
        notices.Add(isTouching ? ContactNotices.Kind.Stayed : ContactNotices.Kind.Left, mover, other);
        if (isTouching)
            _touching.Add((mover, other));
    }

    /// <summary>Whether two shapes overlap or, given a way that the first has come, met on it.</summary>
    private static bool Touch(Shape2D mover, Shape2D other, Vector2 travel)
    {
        foreach (ref readonly var mine in mover.Pieces)
        {
            foreach (ref readonly var theirs in other.Pieces)
            {
                if (travel == Vector2.Zero ? mine.Overlaps(theirs) : mine.HasPassed(theirs, travel))
                    return true;
            }
        }

        return false;
    }
}
