namespace Ringtoon.App.Services.Ads;

/// <summary>The names under which the steps of an interstitial request are reported.</summary>
internal sealed record InterstitialFunnel(string CallShow, string PassedCapping, string Available, string Displayed)
{
    public static InterstitialFunnel Normal { get; } =
        new("inters_call_show", "inters_passed_capping_time", "inters_available", "inters_displayed");

    public static InterstitialFunnel StartUp { get; } =
        new("inters_image_call_show", "inters_image_passed_capping_time", "inters_image_available", "inters_image_displayed");
}
