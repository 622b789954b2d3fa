namespace Ringtoon.App.Services.Ads;

/// <summary>Marks an object whose coming and going makes every <see cref="MrecAdsLoader"/> look again.</summary>
internal sealed class MrecAdsCheckerGameObject : Component
{
    static MrecAdsCheckerGameObject() => RunState.OnReset(() => OnShowHide = null);

    public static event Action? OnShowHide;

    protected override void OnEnabled() => OnShowHide?.Invoke();

    protected override void OnDisabled() => OnShowHide?.Invoke();
}
