/*
 * Lists the variables that RemoteConfigControl loads and refreshes. Validate compares that list
 * with the EnumRemoteVariable names, and TypeReadAs derives the expected type from a key's name.
 */
using static Ringtoon.App.Services.RemoteConfig.EnumRemoteVariable;
using static Ringtoon.App.Services.RemoteConfig.RemoteVariableInfo;

namespace Ringtoon.App.Services.RemoteConfig;

/// <summary>The catalogue of remote variables with their defaults.</summary>
internal sealed class RemoteVariableInfoSO : DataAsset
{
    internal required RemoteVariableInfo[] _remoteVariableInfos;

    public IReadOnlyList<RemoteVariableInfo> RemoteVariableInfos => _remoteVariableInfos;

    /// <summary>Throws, naming the key, unless every key is here exactly once and has the type that its readers expect.</summary>
    public void Validate()
    {
        // A lookup accepts repeated names, where a dictionary would throw without this message,
        // and gives an empty group for a missing one.
        var byName = _remoteVariableInfos.ToLookup(info => info.Name);
        if (byName.FirstOrDefault(entries => entries.Count() > 1) is { } repeated)
            throw new InvalidOperationException($"The remote variable {repeated.Key} is listed more than once.");

        foreach (var key in Enum.GetValues<EnumRemoteVariable>())
        {
            var info = byName[key.ToString()].FirstOrDefault()
                ?? throw new InvalidOperationException($"The remote variable {key} is missing.");
            if (TypeReadAs(key) is { } type && info.TypeVariable != type)
                throw new InvalidOperationException($"The remote variable {key} is a {info.TypeVariable} but is read as a {type}.");
        }
    }

    /// <summary>
    /// The exact names must come first: native_ad_on_off also contains "_on_off" and would
    /// otherwise be held to BooleanValue. Null leaves the type unchecked. Matching is
    /// case-sensitive, and a name that fits no pattern is expected to be a LongValue.
    /// </summary>
    private static EnumVariable? TypeReadAs(EnumRemoteVariable key) => key switch
    {
        native_ad_on_off or NATIVE_AD_UNIT_ID or time_refresh_native_ads => null,
        banner_native_size => EnumVariable.DoubleValue,
        _ when key.ToString().Contains("_on_off") => EnumVariable.BooleanValue,
        _ when key.ToString().Contains("_UNIT_ID") => EnumVariable.StringValue,
        _ => EnumVariable.LongValue,
    };
}
