using Ringtoon.Engine.Physics.Solid;

namespace Ringtoon.App.Utilities.Variety;

/// <summary>Gives its body one push on its first frame, in a direction drawn between two others.</summary>
internal sealed class AddRandomForceOnStart : Component
{
    private const float ShortestDirection = 0.00001f;

    internal Vector3 _dirRandom1;
    internal Vector3 _dirRandom2;
    internal float _forceValue;

    private Body3D _rigidbody = null!;

    protected override void OnWake() => _rigidbody = SceneObject.Get<Body3D>();

    protected override void OnFirstFrame()
    {
        var direction = Vector3.Lerp(_dirRandom1, _dirRandom2, new Vector3(Chance.Fraction, Chance.Fraction, Chance.Fraction));
        if (direction.Length() >= ShortestDirection)
            _rigidbody.AddForce(Vector3.Normalize(direction) * _forceValue);
    }
}
