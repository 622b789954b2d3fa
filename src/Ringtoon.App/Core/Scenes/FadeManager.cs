namespace Ringtoon.App.Core.Scenes;

/// <summary>Darkens and clears a black overlay at the fade channel's request.</summary>
internal sealed class FadeManager : Component
{
    internal required FadeChannelSO _fadeChannelSO;
    internal required Image _imageComponent;

    protected override void OnEnabled() => _fadeChannelSO.OnEventRaised += InitiateFade;

    protected override void OnDisabled() => _fadeChannelSO.OnEventRaised -= InitiateFade;

    /// <summary>Every fade runs the whole way, and is black whatever colour is asked for.</summary>
    private void InitiateFade(bool fadeIn, float duration, Color desiredColor)
    {
        _imageComponent.KillTweens();
        _imageComponent.Color = Color.Black.WithAlpha(fadeIn ? 0 : 1);
        _imageComponent.TintTo(Color.Black.WithAlpha(fadeIn ? 1 : 0), duration);
    }
}
