/*
 * Lights the screen's edges by fading one glow in and out. The glow is made at the first lighting,
 * kept across scenes and reused by later toggles.
 */
using Ringtoon.Engine;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Tweens;
using Ringtoon.Engine.UI;

namespace Ringtoon.Platform.Devices;

/// <summary>The desktop's torch: light that spills round the screen's edges, and never a flash of the whole window.</summary>
public sealed class GlowTorch : ITorch
{
    private const float RiseSeconds = 0.06f;
    private const float AfterglowSeconds = 0.35f;

    private static readonly Color Light = Color.Hex(0xFFD666);

    private EdgeGlow? _glow;

    public bool IsLit { get; private set; }

    public void Toggle()
    {
        IsLit = !IsLit;
        // The check covers a glow that was never made and one that has been destroyed.
        if (IsLit && !_glow.IsAlive())
            _glow = NewGlow();
        if (!_glow.IsAlive())
            return;

        // Ends a fade still running, so that quick toggles don't leave two pulling at the same
        // alpha.
        _glow.KillTweens();
        _glow.FadeTo(IsLit ? 1 : 0, IsLit ? RiseSeconds : AfterglowSeconds).InRealTime();
    }

    private static EdgeGlow NewGlow()
    {
        var canvas = Elements.NewCanvas("Torch", order: int.MaxValue);
        var glow = canvas.AddChild("Glow", Place.Fill, new EdgeGlow { Color = Light.WithAlpha(0) });
        canvas.KeepAcrossScenes();
        return glow;
    }
}
