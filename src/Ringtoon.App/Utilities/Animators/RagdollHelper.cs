/*
 * Collects the bodies and shapes of a figure on waking, records where the bodies sit, and starts
 * with the animator in charge. ActiveRagdoll then switches bodies, shapes and animator together,
 * so that only one side drives the limbs.
 */
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Physics.Solid;

namespace Ringtoon.App.Utilities.Animators;

/// <summary>Hands a figure's limbs from its animator over to physics, and back.</summary>
internal sealed class RagdollHelper : Component
{
    internal Transform? _rootIK;

    private List<Body3D> _rigidbodys = [];
    private List<Shape3D> _colliders = [];
    /// <summary>
    /// Runs parallel to _rigidbodys: the same index means the same limb, so neither may be
    /// reordered alone.
    /// </summary>
    private Vector3[] _originPoses = [];
    private Animator _myAnim = null!;

    public Transform? RootIK => _rootIK;

    public void ActiveRagdoll(bool b)
    {
        foreach (var body in _rigidbodys)
            (body.IsKinematic, body.Velocity) = (!b, Vector3.Zero);

        foreach (var shape in _colliders)
            shape.Enabled = b;

        _myAnim.Enabled = !b;
        if (!b)
            ResetPos();
    }

    public void AddForce(Vector3 force)
    {
        foreach (var body in _rigidbodys)
            body.AddForce(force);
    }

    public void ResetPos()
    {
        for (var i = 0; i < _rigidbodys.Count; i++)
            _rigidbodys[i].Transform.LocalPosition = _originPoses[i];
    }

    protected override void OnWake()
    {
        _myAnim = SceneObject.Get<Animator>();
        _rigidbodys = SceneObject.FindAll<Body3D>(includeInactive: true);
        _colliders = SceneObject.FindAll<Shape3D>(includeInactive: true);
        // Must precede ActiveRagdoll(false), which calls ResetPos and reads these positions.
        _originPoses = [.. _rigidbodys.Select(body => body.Transform.LocalPosition)];
        ActiveRagdoll(false);
    }
}
