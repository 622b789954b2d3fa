namespace Ringtoon.App.MiniGames.BreakCandy;

/// <summary>What a dot of the trail says about the pen: on the outline, astray, or astray for too long.</summary>
internal enum EnumDotColor
{
    None = 0,
    Default = 1,
    Warning = 2,
    Error = 3,
}
