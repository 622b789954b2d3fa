namespace Ringtoon.Engine.Scenes;

/// <summary>Rotations from angles in degrees, and back.</summary>
public static class Turn
{
    /// <summary>A turn about z, then x, then y.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion AboutZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    /// <summary>How far a rotation turns the x axis about z.</summary>
    public static float AngleOf(Quaternion rotation)
    {
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        return float.RadiansToDegrees(float.Atan2(right.Y, right.X));
    }
}
