using System.Text.Json;

namespace Ringtoon.App.Services.Attribution;

/// <summary>What the attribution kit says about where this installation came from.</summary>
internal sealed class ConversionData(Dictionary<string, JsonElement> values)
{
    public bool HasStatus => values.ContainsKey("af_status");

    public bool IsOrganic =>
        !values.TryGetValue("media_source", out var source) || !AppsFlyerManager.NonOrganicSources.Contains(source.ToString());

    /// <summary>Reads a JSON object; anything else is logged and gives nothing.</summary>
    public static ConversionData? Parse(string json)
    {
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json);
            return new ConversionData(values ?? throw new JsonException("It is not an object."));
        }
        catch (JsonException exception)
        {
            Logbook.Error("Failed to process conversion data: " + exception.Message);
            return null;
        }
    }

    public override string ToString() => string.Join(", ", values);
}
