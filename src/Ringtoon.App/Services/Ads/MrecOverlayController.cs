using Ringtoon.Platform.Ads;

namespace Ringtoon.App.Services.Ads;

/// <summary>Drives the plugin that lays an advert picture over the app. It shows nothing until it has been initialised.</summary>
internal sealed class MrecOverlayController : Component
{
    /// <summary>How far to the right of a rectangle's left edge the picture goes, in density-independent units.</summary>
    private const float SideOffset = 350;

    static MrecOverlayController() => RunState.OnReset(() => Instance = null!);

    public static MrecOverlayController Instance { get; private set; } = null!;

    /// <summary>The host, which hands out the plugin.</summary>
    public Handset? Activity { get; private set; }

    public IPictureOverlay? MrecOverlay { get; private set; }

    public void InitializeAndroidComponents()
    {
        Activity = Handset.Current;
        MrecOverlay = Activity.Kits.PictureOverlay;
        MrecOverlay.Initialize();
    }

    /// <param name="rect">In density-independent units.</param>
    public void Show(Area rect)
    {
        Logbook.Info($"RECT: {rect}");
        var density = Handset.Current.Kits.Mediation.Density;
        Show((int)(rect.Min.X * density) + (int)(SideOffset * density), (int)(rect.Min.Y * density));
    }

    public void Show(int x, int y) => MrecOverlay?.ShowImage(x, y);

    public void CheckShow(Area rect) => Show(rect);

    public void Hide() => MrecOverlay?.HideImage();

    protected override void OnWake() => Instance = this;
}
