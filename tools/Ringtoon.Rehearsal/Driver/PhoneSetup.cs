using Ringtoon.App.Core.StartUp;
using Ringtoon.Desktop;
using Ringtoon.Platform.Cameras;
using Ringtoon.Platform.Storage;

namespace Ringtoon.Rehearsal.Driver;

/// <summary>How a rehearsed phone is set up before the app starts on it.</summary>
internal sealed partial record PhoneSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>How often the phone draws, which a slow machine keeps low.</summary>
    public int FramesPerSecond { get; init; } = 60;

    /// <summary>Settings by their keys in docs/settings.md; the environment's are not read.</summary>
    public Dictionary<string, string?> Settings { get; init; } = [];

    /// <summary>Files put into the data folder, by name.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>Fills the save store as earlier runs would have.</summary>
    public Action<ISaveStore>? Saved { get; init; }

    /// <summary>Whether the app has never been started here, so that it asks for the birth year.</summary>
    public bool IsFirstRun { get; init; }

    /// <summary>Whether pretend calls and messages arrive by themselves; off, so that they don't walk into a story.</summary>
    public bool PretendEvents { get; init; }

    /// <summary>Fills an empty data folder.</summary>
    public void Prepare(string dataFolder)
    {
        foreach (var (name, text) in Files)
            File.WriteAllText(Path.Combine(dataFolder, name), text);

        using var store = new SaveFile(Path.Combine(dataFolder, "save.json"));
        if (!IsFirstRun)
            store.Save(MenuController.FirstTimeKey, true);
        if (AllowsCamera)
            store.Save(AppRun.PermissionsSection + IPermissions.Camera, true);
        PrepareServices(dataFolder, store);
        Saved?.Invoke(store);
    }
}
