/*
 * Shows a single HouseView at a given corner, using the advert that Initialize loads.
 */
namespace Ringtoon.Platform.Ads.House;

/// <summary>The overlay picture, served by the house agency.</summary>
public sealed class HousePictureOverlay(HouseAgency agency) : IPictureOverlay
{
    private static readonly Vector2 PictureSize = new Vector2(150, 250) * HouseAgency.Density;

    private readonly HouseView _picture = new(agency, "Picture advert", PictureSize);

    public void Initialize() => _picture.Load();

    public void ShowImage(int x, int y)
    {
        // Show does nothing on a view already shown, and setting Corner doesn't redraw, so hiding
        // first makes the picture move.
        _picture.Hide();
        _picture.Corner = new Vector2(x, y);
        _picture.Show();
    }

    public void HideImage() => _picture.Hide();
}
