using Ringtoon.Engine.Animation;

namespace Ringtoon.App.MiniGames.BallJump;

/// <summary>A wall across the track, with a hole at the height of one note.</summary>
internal sealed class Tile3DMove : Component
{
    private const int NotesInScale = 7;

    /// <summary>The heights of the lowest note and of its octave.</summary>
    internal float yDo, distanceHighestNote;

    internal required Transform posHold;
    internal int idNot = 1;
    internal float yDotCal = 1;
    internal required ParticleSystem passEffect;

    public Transform PosHold => posHold;

    /// <summary>The wall's note, from 0 for C.</summary>
    public int IdNot => idNot;

    /// <summary>The hole's height.</summary>
    public float YDotCal => yDotCal;

    public void PlayPassEffect()
    {
        passEffect.Clear();
        passEffect.Play();
    }

    public void SetPosHole()
    {
        yDotCal = yDo + (distanceHighestNote - yDo) / NotesInScale * idNot;
        posHold.LocalPosition = posHold.LocalPosition with { Y = yDotCal };
    }
}
