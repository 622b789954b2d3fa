/*
 * Recomputes each dot's height and opacity every frame from real time alone, so no state is kept
 * between frames.
 */
namespace Ringtoon.App.Calls.Chat;

/// <summary>Bounces the dots of the typing indicator, one after the other.</summary>
internal sealed class TypingDots : Component
{
    private const float BouncesPerSecond = 1.1f;
    private const float LagPerDot = 0.15f;
    private const float Height = 15;
    private const float RestAlpha = 0.5f;

    internal required Box[] _dots;

    protected override void OnFrame()
    {
        for (var i = 0; i < _dots.Length; i++)
        {
            // The sine's negative half is cut to zero, so a dot rests for half of each cycle.
            var lift = (float)Math.Max(0, Math.Sin((GameTime.RealNow * BouncesPerSecond - i * LagPerDot) * Math.Tau));
            var dot = _dots[i];
            // Y runs from -3.75 at rest to 11.25 at the top.
            dot.Rect.AnchoredPosition = dot.Rect.AnchoredPosition with { Y = (lift - 0.25f) * Height };
            dot.Color = dot.Color.WithAlpha(float.Lerp(RestAlpha, 1, lift));
        }
    }
}
