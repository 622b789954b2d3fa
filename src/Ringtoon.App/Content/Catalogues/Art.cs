namespace Ringtoon.App.Content.Catalogues;

/// <summary>The pictures that several screens share.</summary>
internal static class Art
{
    /// <summary>The brand's gradient with its doodles, a whole screen large.</summary>
    public static Sprite Backdrop => Sprite.Load("ui/backdrop");

    public static Sprite Logo => Sprite.Load("ui/logo");
}
