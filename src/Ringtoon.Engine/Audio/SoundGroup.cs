using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Audio;

/// <summary>A fader that sounds are routed through, and which may itself feed another.</summary>
/// <param name="parameter">The name under which a <see cref="SoundMixer"/> exposes the fader.</param>
public sealed class SoundGroup(string parameter, SoundGroup? parent = null) : DataAsset
{
    /// <summary>The bottom of the fader, where nothing at all gets through.</summary>
    public const float Silence = -80;

    public string Parameter => parameter;

    public float Decibels { get; set; }

    /// <summary>The factor by which this fader and those after it scale a sound.</summary>
    public float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);
}
