namespace Ringtoon.Platform.Ads;

/// <summary>The plugin that lays one advert picture over the app.</summary>
public interface IPictureOverlay
{
    void Initialize();

    /// <summary>Shows the picture with its top left corner at a distance from the screen's, in pixels.</summary>
    void ShowImage(int x, int y);

    void HideImage();
}
