namespace Ringtoon.App.Core.Channels;

/// <summary>A channel that asks for the screen to be covered (a fade in) or revealed (a fade out).</summary>
internal sealed class FadeChannelSO : DataAsset
{
    private const float ClearThreshold = 1e-10f;

    public event Action<bool, float, Color>? OnEventRaised;

    /// <param name="color">Transparent black could cover nothing, so in a fade in it stands for opaque black.</param>
    public void Fade(bool fadeIn, float duration, Color color = default) =>
        OnEventRaised?.Invoke(fadeIn, duration, fadeIn && color.AsVector().LengthSquared() < ClearThreshold ? Color.Black : color);

    public void FadeIn(float duration, Color color = default) => Fade(true, duration, color);

    public void FadeOut(float duration, Color color = default) => Fade(false, duration, color);
}
