/*
 * Answers from a cached flag, which the first read fills and the system's change notices then
 * refresh. Opening the settings is separate: it picks a program for the operating system and
 * starts it.
 */
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Ringtoon.Platform.Devices;

/// <summary>This machine's real network state, followed through the system's change notices.</summary>
public sealed class MachineNetwork : INetwork, IDisposable
{
    private static readonly (string Program, string Argument)[] LinuxSettings =
    [
        ("gnome-control-center", "wifi"),
        ("systemsettings", "kcm_networkmanagement"),
        ("nm-connection-editor", "--show"),
    ];

    /// <summary>
    /// Volatile because notices can arrive on another thread than the reader's.
    /// </summary>
    private volatile bool _isReachable;
    private bool _isWatching;

    public bool IsReachable
    {
        get
        {
            // Most runs never ask, and so never pay for the watch.
            if (!_isWatching)
            {
                _isWatching = true;
                // Subscribing before the first look means that no change can slip in between the
                // two unseen.
                NetworkChange.NetworkAddressChanged += Look;
                NetworkChange.NetworkAvailabilityChanged += Look;
                Look(this, EventArgs.Empty);
            }

            return _isReachable;
        }
    }

    public void OpenSettings()
    {
        var program = SettingsProgram() ?? throw new NotSupportedException("This system has no network settings to open.");
        // Disposing frees only the handle; the settings program runs on.
        Process.Start(program)?.Dispose();
    }

    public void Dispose()
    {
        if (!_isWatching)
            return;

        // These events are static and would otherwise keep this object alive.
        NetworkChange.NetworkAddressChanged -= Look;
        NetworkChange.NetworkAvailabilityChanged -= Look;
    }

    private static ProcessStartInfo? SettingsProgram()
    {
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo("ms-settings:network-wifi") { UseShellExecute = true };

        if (OperatingSystem.IsMacOS())
            return new ProcessStartInfo("open", ["x-apple.systempreferences:com.apple.preference.network"]);

        var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries) ?? [];
        // Tools come before folders: the first tool found in any PATH folder beats the second tool
        // in the first folder. With no PATH or no match the result is null, and OpenSettings
        // throws.
        return LinuxSettings
            .SelectMany(tool => folders.Select(folder => new ProcessStartInfo(Path.Combine(folder, tool.Program), [tool.Argument])))
            .FirstOrDefault(start => File.Exists(start.FileName));
    }

    private void Look(object? sender, EventArgs change) => _isReachable = NetworkInterface.GetIsNetworkAvailable();
}
