using System.Text.Json;
using System.Text.Json.Nodes;
using Ringtoon.App.Services.RemoteConfig;
using Ringtoon.Platform.Ads.House;
using Ringtoon.Platform.RemoteConfig;
using Ringtoon.Platform.Storage;

namespace Ringtoon.Rehearsal.Driver;

// Adverts and the rating prompt stay out of a story unless its set-up asks for them.
internal sealed partial record PhoneSetup
{
    public const string PaidInstall = """{"af_status":"Non-organic","media_source":"ironsource_int"}""";

    /// <summary>A phone whose next screen change shows an interstitial, which "Close advert" closes.</summary>
    public static PhoneSetup WithAdverts => new() { Adverts = AdvertStock.Ready };

    /// <summary>The same without the cap, so that every screen change shows one.</summary>
    public static PhoneSetup WithAdvertAtEveryTurn =>
        WithAdverts with { Remote = new() { [EnumRemoteVariable.inter_ad_capping_time_user_organic] = 0 } };

    /// <summary>The example remote configuration on a paid installation: every advert that the app can show.</summary>
    public static PhoneSetup WithEverythingOn => new()
    {
        Adverts = AdvertStock.Ready,
        UsesExampleConfig = true,
        Settings = { ["Attribution:ConversionData"] = PaidInstall },
    };

    /// <summary>Unless set, no request for an advert is ever answered, so not even its failure is logged.</summary>
    public AdvertStock Adverts { get; init; } = new() { Delay = float.PositiveInfinity };

    /// <summary>Whether the rating prompt is still to come. On a first run it always is.</summary>
    public bool AsksForRating { get; init; }

    /// <summary>Whether the remote configuration starts from docs/remote-config.example.json.</summary>
    public bool UsesExampleConfig { get; init; }

    /// <summary>Values of the remote configuration; they arrive with the fetch, a few frames after the start.</summary>
    public Dictionary<EnumRemoteVariable, object> Remote { get; init; } = [];

    private void PrepareServices(string dataFolder, ISaveStore store)
    {
        if (!IsFirstRun)
        {
            store.Save("AdsManager_IsCanShowInterAds", true);
            store.Save("RateManager_IsCallShowRate", AsksForRating ? 0 : 1);
        }

        using var example = typeof(PhoneSetup).Assembly.GetManifestResourceStream("remote-config.example.json")!;
        var values = UsesExampleConfig ? JsonNode.Parse(example)!.AsObject() : [];
        foreach (var (key, value) in Remote)
            values[key.ToString()] = JsonSerializer.SerializeToNode(value);

        if (values.Count > 0)
            File.WriteAllText(Path.Combine(dataFolder, FileRemoteConfig.FileName), values.ToJsonString());
    }
}
