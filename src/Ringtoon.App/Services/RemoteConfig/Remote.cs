using Ringtoon.App.Services.Attribution;

namespace Ringtoon.App.Services.RemoteConfig;

/// <summary>Reads the current value of a remote variable as its type.</summary>
internal static class Remote
{
    public static bool IsOn(EnumRemoteVariable key) => RemoteConfigControl.Instance.Find(key).ValueBoolean;

    /// <summary>A switch that comes as a pair: the one for this kind of user.</summary>
    public static bool IsOn(EnumRemoteVariable organic, EnumRemoteVariable paid) => IsOn(AppsFlyerManager.IsUserOrganic ? organic : paid);

    public static long Whole(EnumRemoteVariable key) => RemoteConfigControl.Instance.Find(key).ValueLong;

    /// <summary>A number that comes as a pair: the one for this kind of user.</summary>
    public static long Whole(EnumRemoteVariable organic, EnumRemoteVariable paid) => Whole(AppsFlyerManager.IsUserOrganic ? organic : paid);

    public static double Fraction(EnumRemoteVariable key) => RemoteConfigControl.Instance.Find(key).ValueDouble;

    public static string Text(EnumRemoteVariable key) => RemoteConfigControl.Instance.Find(key).ValueString;

    /// <summary>A refresh period in seconds. One of 0 or less would ask for an advert in every frame, so the default stands in.</summary>
    public static long Period(EnumRemoteVariable key)
    {
        var info = RemoteConfigControl.Instance.Find(key);
        return info.ValueLong > 0 ? info.ValueLong : info.DefaultValueLong;
    }
}
