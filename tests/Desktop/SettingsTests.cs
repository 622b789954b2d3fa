/*
 * Checks how settings are read at the start: which source wins, and how bad input is refused. Two
 * tests write a settings.json into a scratch folder and open it through a DataFolder; the others
 * hand values over directly, in an in-memory configuration or a PhoneSetup. xUnit builds the class
 * anew for each test case, so none sees another's folder.
 */
using Microsoft.Extensions.Configuration;
using Ringtoon.Desktop;
using Ringtoon.Rehearsal;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.Desktop;

public sealed class SettingsTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void Environment_overrides_the_file()
    {
        File.WriteAllText(_scratch.PathOf("settings.json"), """{"Trial": {"Kept": "file", "Replaced": "file"}}""");
        // The configuration library reads a double underscore in a variable's name as the colon
        // between sections, so this sets Trial:Replaced.
        Environment.SetEnvironmentVariable("RINGTOON_Trial__Replaced", "environment");
        using var folder = new DataFolder(_scratch.Root);
        var settings = SettingsReader.Open(folder);
        // Open has read the value by now, so the variable can go before the assertion, and a
        // failed assertion does not leave it set.
        Environment.SetEnvironmentVariable("RINGTOON_Trial__Replaced", null);

        Assert.Equal(("file", "environment"), (settings.Text("Trial:Kept"), settings.Text("Trial:Replaced")));
    }

    [Fact]
    public void Malformed_file_stops_the_start_without_being_quoted()
    {
        // The value lacks its quotes, so the JSON cannot be parsed.
        File.WriteAllText(_scratch.PathOf("settings.json"), """{"Chat": {"CertificatePassword": hunter2}}""");
        using var folder = new DataFolder(_scratch.Root);
        var complaint = Assert.Throws<StartException>(() => SettingsReader.Open(folder)).Message;

        Assert.Contains("settings.json", complaint);
        Assert.DoesNotContain("hunter2", complaint);
    }

    [Theory]
    [InlineData("0", true)]
    [InlineData("0.01", false)]
    [InlineData("1", false)]
    public void Fill_of_none_turns_adverts_off_and_any_other_share_leaves_them_on(string fill, bool isOff)
    {
        var sources = new ConfigurationBuilder().AddInMemoryCollection([new("Adverts:Fill", fill)]);
        Assert.Equal(isOff, new SettingsReader(sources.Build()).Services().Adverts.IsOff);
    }

    [Theory]
    [InlineData("Publisher:Host", "example.org")]
    [InlineData("Chat:BaseAddress", "http://example.org")]
    [InlineData("Footage:RootUrl", "file:///etc")]
    public void Malformed_value_stops_the_start_by_name(string key, string value) =>
        Assert.Contains(key, Assert.Throws<StartException>(() => Phone.Start(new PhoneSetup { Settings = { [key] = value } })).Message);
}
