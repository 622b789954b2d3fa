namespace Ringtoon.Platform.Ads;

/// <summary>What the adverts of all kits and plugins take from the app: whether there are any at all, and how much of the screen.</summary>
public interface IAdSpace
{
    /// <summary>Whether adverts are turned off on this machine, so that none is ever loaded and the want of one is no fault.</summary>
    bool IsTurnedOff { get; }

    /// <summary>The height, in screen pixels, of the tallest advert that stands on the bottom edge; 0 with none.</summary>
    float CoveredBottom { get; }
}
