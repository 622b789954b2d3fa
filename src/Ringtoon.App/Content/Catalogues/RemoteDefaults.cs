/*
 * Builds the table of remote variables with the value each one has before any configuration
 * arrives. Every row carries a name, a type tag and a default held in the field that belongs to
 * that type. The small helpers at the end write the tag and the field together, so that the two
 * cannot disagree. Advert unit ids come from the accounts passed in, and the other defaults are
 * fixed here.
 */
using static Ringtoon.App.Services.RemoteConfig.EnumRemoteVariable;
using static Ringtoon.App.Services.RemoteConfig.RemoteVariableInfo;

namespace Ringtoon.App.Content.Catalogues;

/// <summary>The remote variables with no configuration: a pleasant first run that needs no network. Times are in seconds.</summary>
internal static class RemoteDefaults
{
    /// <summary>
    /// Makes a new table at each call. Rows ending in organic and paid come in pairs, so a change
    /// to one usually concerns the other. The one fractional value has no helper and is written
    /// out; its nameof gives the same text as the helpers' ToString.
    /// </summary>
    public static RemoteVariableInfoSO Build(ServiceAccounts accounts) => new()
    {
        _remoteVariableInfos =
        [
            Switch(offline_play_on_off, false),
            Switch(rating_filter_on_off, true),
            Whole(level_show_rate, 3),

            Switch(inter_ad_on_off_user_organic, true),
            Switch(inter_ad_on_off_user_paid, true),
            Whole(inter_ad_capping_time_user_organic, 120),
            Whole(inter_ad_capping_time_user_paid, 120),

            Switch(inter_ad_loading_on_off_user_organic, false),
            Switch(inter_ad_loading_on_off_user_paid, false),
            Text(INTER_IMAGE_AD_UNIT_ID, accounts.StartUpInterstitialUnit),

            Switch(open_ad_on_off, true),
            Switch(open_ad_ingame_on_off, true),
            Whole(open_ad_capping_time, 300),
            Whole(time_pause_to_show_AOA, 60),
            Text(OPEN_AD_UNIT_ID, accounts.AppOpenUnit),

            Switch(mrec_ad_on_off, false),
            Switch(mrec_ad_loading_on_off_user_organic, false),
            Switch(mrec_ad_loading_on_off_user_paid, false),
            Text(MAX_MREC_AD_UNIT_ID, accounts.MediationRectangleUnit),

            Switch(mrec_banner_on_off_user_organic, false),
            Switch(mrec_banner_on_off_user_paid, false),
            Whole(time_refresh_mrec_banner, 60),
            Whole(time_auto_close_mrec_banner, 10),

            Switch(banner_ad_on_off, false),
            Switch(collapsible_ad_on_off, false),
            Whole(time_refresh_banner, 30),
            Whole(time_auto_close_collap_banner, 20),
            Whole(time_auto_close_normal_banner, 20),
            Text(BANNER_AD_UNIT_ID_COLLAPSIBLE, accounts.CollapsibleBannerUnit),

            Switch(banner_native_on_off, false),
            new() { Name = nameof(banner_native_size), TypeVariable = EnumVariable.DoubleValue, DefaultValueDouble = 0.075 },
            Whole(banner_native_refresh_time, 30),
            Whole(banner_native_time_capping, 30),
            Text(BANNER_NATIVE_AD_UNIT_ID, accounts.NativeUnit),

            // Nothing reads these three.
            Switch(native_ad_on_off, false),
            Whole(time_refresh_native_ads, 30),
            Text(NATIVE_AD_UNIT_ID, accounts.NativeUnit),
        ],
    };

    /// <summary>
    /// The enum member's own spelling becomes the variable's name, so renaming a member renames the
    /// variable: Switch(open_ad_on_off, true) yields "open_ad_on_off", tagged Boolean, with true.
    /// </summary>
    private static RemoteVariableInfo Switch(EnumRemoteVariable key, bool value) =>
        new() { Name = key.ToString(), TypeVariable = EnumVariable.BooleanValue, DefaultValueBoolean = value };

    /// <summary>
    /// Takes a long to suit the field: Whole(open_ad_capping_time, 300) stores 300, which is five
    /// minutes.
    /// </summary>
    private static RemoteVariableInfo Whole(EnumRemoteVariable key, long value) =>
        new() { Name = key.ToString(), TypeVariable = EnumVariable.LongValue, DefaultValueLong = value };

    /// <summary>
    /// The text is stored as it comes, with no check for null or empty.
    /// </summary>
    private static RemoteVariableInfo Text(EnumRemoteVariable key, string value) =>
        new() { Name = key.ToString(), TypeVariable = EnumVariable.StringValue, DefaultValueString = value };
}
