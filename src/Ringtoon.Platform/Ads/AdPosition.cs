namespace Ringtoon.Platform.Ads;

/// <summary>The named places for a banner or a medium rectangle, all centred across the screen.</summary>
public enum AdPosition
{
    Top,
    Center,
    Bottom,
}
