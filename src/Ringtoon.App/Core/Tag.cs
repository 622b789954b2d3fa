namespace Ringtoon.App.Core;

/// <summary>The tags that contact filters compare against.</summary>
internal static class Tag
{
    public const string Player = "Player";
    public const string Bot = "Bot";
    public const string Fruit = "Fruit";
    public const string Metaball_liquid = "Metaball_liquid";
    public const string Line = "Line";
}
