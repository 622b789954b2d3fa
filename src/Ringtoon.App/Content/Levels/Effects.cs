using Ringtoon.App.Content.Catalogues;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.Content.Levels;

/// <summary>The bursts of particles that levels share. Each waits for its <see cref="ParticleSystem.Play"/>.</summary>
/// <remarks>The size is that of the largest particle, in the units of the object that it is added to; the motion follows from it.</remarks>
internal static class Effects
{
    /// <summary>Dust, for a landing or a bump.</summary>
    public static ParticleSystem Puff(float size, Color? color = null)
    {
        var puff = Burst(RoundArt.Puff, count: 8, size, speed: 5, [color ?? Color.White]);
        (puff.Life, puff.Growth, puff.Drag) = ((0.3f, 0.55f), 1.5f, 5);
        return puff;
    }

    /// <summary>Stars, for something done well.</summary>
    public static ParticleSystem Sparkles(float size)
    {
        var sparkles = Burst(RoundArt.Sparkle, count: 12, size, speed: 10, [Color.White, Theme.Sun]);
        (sparkles.Life, sparkles.Growth, sparkles.Drag) = ((0.4f, 0.7f), 0.4f, 4);
        return sparkles;
    }

    /// <summary>A fountain of paper, for a finish.</summary>
    public static ParticleSystem Confetti(float size)
    {
        Color[] papers = [Theme.Sun, Theme.Sky, Theme.Tangerine, Theme.Accept, Theme.Decline, Color.White];
        var confetti = Burst(RoundArt.Confetti, count: 30, size, speed: 48, papers);
        (confetti.Life, confetti.Spread, confetti.Gravity, confetti.Drag) = ((1.8f, 2.8f), 40, 20 * size, 1.8f);
        (confetti.Spin, confetti.Flutters) = (360, true);
        return confetti;
    }

    /// <summary>Drops of water, for a fall into it.</summary>
    public static ParticleSystem Splash(float size) => new()
    {
        Colors = [Theme.Card, Theme.Sky],
        SortingLayer = SortingLayers.Foreground,
        PlaysWhenEnabled = false,
        Burst = 32,
        Source = Vector3.UnitX * (2 * size),
        Speed = (13 * size, 29 * size),
        Size = (0.4f * size, size),
        Gravity = 40 * size,
    };

    /// <param name="speed">The top speed, in sizes a second.</param>
    private static ParticleSystem Burst(Sprite sprite, int count, float size, float speed, Color[] colors) => new()
    {
        Sprite = sprite,
        Colors = colors,
        Burst = count,
        Size = (0.6f * size, size),
        Speed = (0.4f * speed * size, speed * size),
        Spread = 180,
        Spin = 120,
        Duration = 0,
        PlaysWhenEnabled = false,
        SortingLayer = SortingLayers.Foreground,
    };
}
