namespace Ringtoon.Platform.Attribution;

/// <summary>Receives the attribution kit's answers, on the main thread.</summary>
public interface IAttributionListener
{
    /// <summary>Where the installation came from.</summary>
    void OnConversionData(string json);

    void OnConversionFailed(string error);

    /// <summary>The link through which the app was opened this time.</summary>
    void OnOpenAttribution(string json);

    void OnOpenAttributionFailed(string error);
}
