/*
 * Shows the dot and tints it with whichever of its three colours the pen's state calls for; None,
 * or a value outside the enum, keeps the tint it already had.
 */
using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.MiniGames.BreakCandy;

/// <summary>One dot of a pen's trail.</summary>
internal sealed class Dot : Component
{
    internal required SpriteRenderer _spr;
    internal Color _default;
    internal Color _warning;
    internal Color _error;

    public void Init(EnumDotColor color)
    {
        _spr.Enabled = true;
        _spr.Color = color switch
        {
            EnumDotColor.Default => _default,
            EnumDotColor.Warning => _warning,
            EnumDotColor.Error => _error,
            _ => _spr.Color,
        };
    }
}
