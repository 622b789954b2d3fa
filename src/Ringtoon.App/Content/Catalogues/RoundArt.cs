/*
 * Names the sprites in the games/round folder that rounds draw. Each read calls Sprite.Load again,
 * as nothing is kept here.
 */
namespace Ringtoon.App.Content.Catalogues;

/// <summary>The pictures that the rounds of every game share.</summary>
internal static class RoundArt
{
    public static Sprite Hand => Load("hand");

    public static Sprite Ring => Load("ring");

    public static Sprite Puff => Load("puff");

    public static Sprite Sparkle => Load("sparkle");

    public static Sprite Confetti => Load("confetti");

    public static Sprite Flag => Load("flag");

    public static Sprite Rays => Load("rays");

    public static Sprite Trophy => Load("trophy");

    public static Sprite Cloud => Load("cloud");

    public static Sprite WinRibbon => Load("ribbon-win");

    public static Sprite LoseRibbon => Load("ribbon-lose");

    /// <summary>
    /// Takes the bare file name and adds the folder: "ribbon-win" becomes "games/round/ribbon-win".
    /// </summary>
    private static Sprite Load(string name) => Sprite.Load($"games/round/{name}");
}
