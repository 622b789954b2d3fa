namespace Ringtoon.Bakery.Footage;

/// <summary>Where everything is in one frame, measured from the drawing as it was drawn.</summary>
internal readonly record struct Pose(Move Prop, Move Body, Move Behind, Move Head, Move Limb, bool EyesShut, Mouth Mouth);
