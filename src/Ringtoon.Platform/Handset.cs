using Ringtoon.Engine;
using Ringtoon.Platform.Cameras;
using Ringtoon.Platform.Devices;
using Ringtoon.Platform.Storage;
using Ringtoon.Platform.Web;

namespace Ringtoon.Platform;

/// <summary>All that a phone and its service kits give the app. The host fills one in for each run, before the app is launched.</summary>
public sealed class Handset
{
    private static Handset? _current;

    static Handset() => RunState.OnReset(() => _current = null);

    public static Handset Current
    {
        get => _current ?? throw new InvalidOperationException("The host has not provided a handset.");
        set => _current = value;
    }

    public required ISaveStore Store { get; init; }

    /// <summary>A second, small store whose keys are apart from those of <see cref="Store"/>.</summary>
    public required ISaveStore Preferences { get; init; }

    public required IWebServices Web { get; init; }

    /// <summary>Tells this installation from every other, and says nothing about the machine.</summary>
    public required string DeviceId { get; init; }

    public required ILinks Links { get; init; }

    public required IHaptics Haptics { get; init; }

    public required ITorch Torch { get; init; }

    public required ICameras Cameras { get; init; }

    public required IPermissions Permissions { get; init; }

    /// <summary>The advert, consent, analytics and other service kits.</summary>
    public required ServiceKits Kits { get; init; }

    /// <summary>The publisher's web host, if there is one.</summary>
    public required Uri? PublisherHost { get; init; }
}
