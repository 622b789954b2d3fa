/*
 * Runs `DesktopOpener.Open` against small shell scripts in a temporary folder that take the place
 * of the real opener, and checks the boolean it returns.
 */
using System.Runtime.Versioning;
using Ringtoon.Desktop.Devices;

namespace Ringtoon.Tests.Desktop.Devices;

/// <remarks>The opener is for Linux desktops only, where the tests run.</remarks>
[SupportedOSPlatform("linux")]
public sealed class DesktopOpenerTests
{
    private static readonly Uri Page = new("https://example.org/privacy");

    [Theory]
    [InlineData("exit 0", true)]
    [InlineData("exit 3", false)]
    [InlineData("sleep 6", true)]
    public async Task Address_counts_as_opened_when_the_opener_ends_well_or_keeps_running(string script, bool isOpened)
    {
        var folder = Directory.CreateTempSubdirectory("opener-");
        try
        {
            var opener = Path.Combine(folder.FullName, "opener");
            await File.WriteAllTextAsync(opener, $"#!/bin/sh\n{script}\n");
            // The script needs the execute bit to be started and the read bit for the shell; the
            // mode is set after the writing because it takes write permission away.
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            Assert.Equal(isOpened, await DesktopOpener.Open(Page, opener));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A program that cannot be started gives false, not an exception.
    /// </summary>
    [Fact]
    public async Task Address_is_not_opened_on_a_machine_without_the_opener() =>
        Assert.False(await DesktopOpener.Open(Page, "no-such-opener-here"));
}
