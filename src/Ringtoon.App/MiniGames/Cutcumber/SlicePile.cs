using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.MiniGames.Cutcumber;

/// <summary>Keeps the slices on a cucumber a pile at any count. Every cut leaves its mark, but the newest slice stays in sight only
/// until the next, if it lies too close on the one before it: outlines that crowd closer than that would run into a dark band.
/// It belongs on the cucumber, and is told of each mark once that is in place, and of each widening.</summary>
internal sealed class SlicePile : Component
{
    /// <summary>The least gap, in world units, between two slices in sight.</summary>
    internal float _leastGap;

    /// <summary>The slices in sight, the newest on top.</summary>
    private readonly List<SpriteRenderer> _shown = [];

    public void Lay(SceneObject mark)
    {
        if (_shown is [.., var before, var newest] && float.Abs(newest.Transform.Position.X - before.Transform.Position.X) < _leastGap)
        {
            newest.Enabled = false;
            _shown.RemoveAt(_shown.Count - 1);
        }

        _shown.Add(mark.FindAll<SpriteRenderer>()[0]);
    }

    /// <summary>The cucumber widens with each cut, and the slices in sight keep their shape.</summary>
    public void Straighten()
    {
        var upright = new Vector3(1 / Transform.LocalScale.X, 1, 1);
        foreach (var slice in _shown)
            slice.SceneObject.Parent!.Transform.LocalScale = upright;
    }
}
