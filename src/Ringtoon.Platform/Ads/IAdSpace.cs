namespace Ringtoon.Platform.Ads;

/// <summary>How much of the screen the adverts of all kits and plugins take from the app.</summary>
public interface IAdSpace
{
    /// <summary>The height, in screen pixels, of the tallest advert that stands on the bottom edge; 0 with none.</summary>
    float CoveredBottom { get; }
}
