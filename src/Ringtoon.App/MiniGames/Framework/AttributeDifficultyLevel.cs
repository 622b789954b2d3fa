namespace MiniGame;

/// <summary>A side of the playing field.</summary>
internal enum TypePos
{
    Left,
    Right,
    Middle,
}

/// <summary>One step of a level's difficulty.</summary>
internal sealed class AttributeDifficultyLevel
{
    internal TypePos typePos;
    internal float Speed;
}
