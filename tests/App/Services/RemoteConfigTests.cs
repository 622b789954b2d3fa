/*
 * Checks how remote values get from the fetched file into the app, and how the built-in catalogue
 * of defaults guards itself. Most tests start a phone with chosen remote values, wait for
 * IsFetchDone and read through Remote, which supplies the default for a value it cannot use. The
 * catalogue test needs no phone and calls Validate directly.
 */
using System.Text.Json.Nodes;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Services.RemoteConfig;
using Ringtoon.Platform;
using Ringtoon.Platform.RemoteConfig;
using Ringtoon.Rehearsal.Driver;
using static Ringtoon.App.Services.RemoteConfig.EnumRemoteVariable;

namespace Ringtoon.Tests.App.Services;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// The three texts are a cut-off object, an array and a null: the first does not parse, and the
    /// others parse but are not objects.
    /// </summary>
    [Theory]
    [InlineData("{ \"level_show_rate\": ")]
    [InlineData("[1]")]
    [InlineData("null")]
    public void Fetched_values_are_there_from_the_next_start_and_outlive_a_failed_fetch(string malformed)
    {
        using var phone = Phone.Start(new PhoneSetup { Remote = { [level_show_rate] = 9, [banner_native_size] = 0.125 } });
        // Right after the start the fetch is not done, so the default of 3 is still in force.
        Assert.Equal(3, Remote.Whole(level_show_rate));
        phone.WaitUntil(() => RemoteConfigControl.IsFetchDone);

        // The file is spoiled only after a good fetch. The 9 read after the restart must therefore
        // come from what the first run kept, and the failed fetch must not wipe it.
        File.WriteAllText(phone.Folder.PathOf(FileRemoteConfig.FileName), malformed);
        phone.Restart();
        Assert.Equal(9, Remote.Whole(level_show_rate));

        phone.Wait(seconds: 1);
        Assert.False(RemoteConfigControl.IsFetchDone);
        Assert.Equal((9, 0.125), (Remote.Whole(level_show_rate), Remote.Fraction(banner_native_size)));
    }

    [Fact]
    public void Value_of_the_wrong_type_keeps_its_default_and_is_logged_by_key()
    {
        // A text for a switch and a fraction for a whole number are both rejected, leaving true
        // and 3. The valid 7 beside them is still taken, so one bad value does not spoil the
        // fetch.
        using var phone = Phone.Start(new PhoneSetup
        {
            Remote = { [open_ad_on_off] = "no", [level_show_rate] = 1.5, [open_ad_capping_time] = 7 },
        });
        phone.WaitUntil(() => RemoteConfigControl.IsFetchDone);

        Assert.Equal((true, 3, 7), (Remote.IsOn(open_ad_on_off), Remote.Whole(level_show_rate), Remote.Whole(open_ad_capping_time)));
        Assert.Contains(phone.Log.Complaints, line => line.Contains("open_ad_on_off"));
        Assert.Contains(phone.Log.Complaints, line => line.Contains("level_show_rate"));
    }

    [Fact]
    public void Example_lists_every_key_with_its_type_and_turns_everything_on()
    {
        using var phone = Phone.Start(PhoneSetup.WithEverythingOn);
        phone.WaitUntil(() => RemoteConfigControl.IsFetchDone);

        var example = JsonNode.Parse(File.ReadAllText(phone.Folder.PathOf(FileRemoteConfig.FileName)))!.AsObject();
        // Comparing the sorted names catches a key missing from the example as well as one the
        // enum does not know.
        Assert.Equal(Enum.GetNames<EnumRemoteVariable>().Order(), example.Select(entry => entry.Key).Order());
        Assert.DoesNotContain(phone.Log.Complaints, line => line.Contains(FileRemoteConfig.FileName));
        // A single switch left at false fails this; numbers and texts are not equal to false and
        // pass.
        Assert.DoesNotContain(false, Enum.GetValues<EnumRemoteVariable>().Select(RemoteConfigControl.Instance.GetValue));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("repeated")]
    [InlineData("mistyped")]
    public void Bad_catalogue_is_refused_with_the_name_of_the_key(string fault)
    {
        var catalogue = RemoteDefaults.Build(new ServiceAccounts());
        // The entry is looked up before the catalogue is damaged, so its name is still at hand for
        // the check when it has been removed.
        var entry = catalogue.RemoteVariableInfos.Single(info => info.Name == nameof(time_refresh_banner));
        if (fault == "mistyped")
            entry.TypeVariable = RemoteVariableInfo.EnumVariable.StringValue;
        else if (fault == "missing")
            catalogue._remoteVariableInfos = [.. catalogue.RemoteVariableInfos.Except([entry])];
        else
            catalogue._remoteVariableInfos = [.. catalogue.RemoteVariableInfos, entry];

        Assert.Contains(entry.Name, Assert.Throws<InvalidOperationException>(catalogue.Validate).Message);
    }
}
