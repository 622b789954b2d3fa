namespace Ringtoon.Platform.Ads;

/// <summary>A banner or medium rectangle drawn above the app. It is on screen while it is both loaded and shown.</summary>
public interface IBannerAdvert : IAdvert
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    /// <summary>Whether the loaded advert opens tall and can be folded down to a banner.</summary>
    bool IsCollapsible { get; }

    /// <param name="extras">Options of the request; "collapsible", with a screen edge, asks for an advert that folds down.</param>
    void Load(params (string Name, string Value)[] extras);

    void Show();

    void Hide();
}
