namespace Ringtoon.App.MiniGames.ChickenJump;

/// <summary>The tags by which a chicken knows what it has touched.</summary>
internal static class CourseTag
{
    public const string Ground = "Ground";
    public const string Wrong = "Wrong";
    public const string Finish = "Finish";
}
