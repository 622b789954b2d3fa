using System.Globalization;
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Ringtoon.Platform.Storage;

namespace Ringtoon.Desktop;

/// <summary>Reads the settings of docs/settings.md. All are read while the app is wired, so a bad one stops the start by name.</summary>
internal sealed class SettingsReader(IConfiguration values)
{
    private const string EnvironmentPrefix = "RINGTOON_";

    /// <summary>The data folder's optional settings.json, overridden by the environment.</summary>
    public static SettingsReader Open(DataFolder folder)
    {
        var path = folder.PathOf("settings.json");
        try
        {
            var sources = new ConfigurationBuilder();
            if (File.Exists(path))
                sources.AddJsonStream(new MemoryStream(File.ReadAllBytes(path)));

            return new SettingsReader(sources.AddEnvironmentVariables(EnvironmentPrefix).Build());
        }
        catch (JsonException exception)
        {
            // The reader's own message quotes the text, which may be a password.
            throw new StartException($"{path} is not valid JSON (line {exception.LineNumber + 1}).");
        }
        catch (Exception exception) when (exception is FormatException || DiskFile.IsFailure(exception))
        {
            throw new StartException($"{path} can't be read: {exception.Message}");
        }
    }

    /// <summary>A text; none when the setting is absent or empty.</summary>
    public string? Text(string key) => values.GetSection(key) switch
    {
        var section when section.GetChildren().Any() => throw Malformed(key, "a single value"),
        { Value.Length: > 0 } section => section.Value,
        _ => null,
    };

    /// <summary>A list of texts; a single text counts as a list of one.</summary>
    public string[] List(string key) => values[key] is { Length: > 0 } only
        ? [only]
        : [.. values.GetSection(key).GetChildren().Select(item => Text(item.Path) ?? throw Malformed(item.Path, "a text"))];

    public bool Flag(string key, bool fallback) =>
        Text(key) is not { } text ? fallback : bool.TryParse(text, out var flag) ? flag : throw Malformed(key, "true or false");

    public double Number(string key, double fallback, double min, double max) =>
        Text(key) is not { } text ? fallback
        : double.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max ? number
        : throw Malformed(key, $"a number from {min} to {max}");

    public T Choice<T>(string key, T fallback) where T : struct, Enum =>
        Text(key) is not { } text ? fallback
        : Enum.TryParse<T>(text, ignoreCase: true, out var choice) && Enum.IsDefined(choice) ? choice
        : throw Malformed(key, $"one of {string.Join(", ", Enum.GetNames<T>())}");

    public Uri? HttpsAddress(string key) =>
        Text(key) is not { } text ? null
        : Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps ? address
        : throw Malformed(key, "an address that starts with https://");

    /// <summary>The complaint about a setting. It never quotes the value, which may be a secret.</summary>
    public static StartException Malformed(string key, string expected) => new($"The setting {key} must be {expected}.");
}
