using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;
using Ringtoon.App;
using Ringtoon.Engine;
using Ringtoon.Engine.Audio;
using Ringtoon.Engine.Input;
using Ringtoon.Engine.Video;
using Ringtoon.Platform;
using Ringtoon.Platform.Cameras;
using Ringtoon.Platform.Devices;
using Ringtoon.Platform.Storage;

namespace Ringtoon.Desktop;

/// <summary>One run of the app, and the one place where it is wired: the stage, the handset's kits, then the app on top.</summary>
internal sealed class AppRun : IDisposable
{
    /// <summary>Where in the saved record the answers to the system's permission cards are kept.</summary>
    public const string PermissionsSection = "Permissions/";

    private readonly Stack<IDisposable> _owned = new();

    public AppRun(DataFolder folder, SettingsReader settings, IHardware hardware, TimeProvider clock, Random random, ILogger log)
    {
        Stage = new Stage(clock, random, log);
        try
        {
            using var scope = Stage.MainThread.Enter();
            Stage.Service<Keyboard>().Clipboard = hardware.Clipboard;
            hardware.ConnectSpeaker(SoundOutput.Current);
            Web = Own(new WebServices(settings, folder, random));
            VideoService.Current.Decoder = hardware.NewDecoder(Web.OpenFootage);
            Handset.Current = Assemble(folder, settings, hardware);
            RingtoonApp.Launch();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Stage Stage { get; }

    public DesktopKits Kits { get; private set; }

    public WebServices Web { get; }

    /// <summary>Quits when the display has gone: tells the app, and puts away all that it keeps, but touches nothing on the screen.</summary>
    public void QuitWithoutDisplay()
    {
        Stage.Quit();
        DisposeKits();
    }

    /// <summary>Ends the app first, then the kits under it, the last made first.</summary>
    public void Dispose()
    {
        Stage.Dispose();
        DisposeKits();
    }

    private void DisposeKits()
    {
        while (_owned.TryPop(out var kit))
            kit.Dispose();
    }

    [MemberNotNull(nameof(Kits))]
    private Handset Assemble(DataFolder folder, SettingsReader settings, IHardware hardware)
    {
        var store = Own(new SaveFile(folder.PathOf("save.json")));
        var deviceId = DeviceIdIn(store);
        Kits = Own(new DesktopKits(settings.Services(), folder.Root, store, deviceId, hardware.Network));
        Kits.Agency.Adverts = RingtoonApp.Adverts;
        var cameras = settings.List("Camera:Files") is { Length: > 0 } files
            ? new FileCameras(files.Select(folder.PathOf), hardware.NewDecoder(FfmpegDecoder.FromDisk))
            : hardware.Cameras;
        return new Handset
        {
            Store = store,
            Preferences = new StoreSection(store, "Preferences/"),
            Web = Web,
            DeviceId = deviceId,
            Kits = Kits.Kits,
            Links = new BrowserLinks(hardware.Browse),
            Haptics = hardware.Haptics,
            Torch = hardware.Torch,
            Cameras = cameras,
            Permissions = new CardPermissions(new StoreSection(store, PermissionsSection), cameras),
            PublisherHost = settings.HttpsAddress("Publisher:Host"),
        };
    }

    /// <summary>The installation's id; a damaged one is replaced at once, since the chat service is told it with every question.</summary>
    private static string DeviceIdIn(SaveFile store)
    {
        const string Key = "Device/Id";
        if (store.Load<string?>(Key, null) is { } stored && !string.IsNullOrWhiteSpace(stored))
            return stored;

        var made = Guid.NewGuid().ToString("N");
        store.Save(Key, made);
        return made;
    }

    private T Own<T>(T kit) where T : IDisposable
    {
        _owned.Push(kit);
        return kit;
    }
}
