namespace MiniGame;

/// <summary>The line along which a <see cref="MoveLoop"/> hit is set straight.</summary>
internal enum TypeRangeCheck
{
    /// <summary>Level with the target: the mover takes its y.</summary>
    CheckX,

    /// <summary>Above or below the target: the mover takes its x.</summary>
    CheckY,
}
