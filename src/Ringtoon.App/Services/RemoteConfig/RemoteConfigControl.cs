/*
 * On waking, loads the catalogue's variables from the store and indexes them by name, so readers
 * have a stored or default value before any network work. Once Firebase reports that it is ready,
 * Init hands the defaults to the kit and starts a fetch. Only a fetched result is activated;
 * RefreshProperties then copies the kit's values into the same entries, saves them for the next
 * run and raises OnFetchDone.
 */
using Ringtoon.Platform.RemoteConfig;

namespace Ringtoon.App.Services.RemoteConfig;

/// <summary>Keeps the value of every remote variable: the default, then what was stored, then what the run's one fetch brings.</summary>
internal sealed class RemoteConfigControl : Component
{
    internal required RemoteVariableInfoSO _remoteVariableInfoSO;

    private readonly Dictionary<string, RemoteVariableInfo> _remoteVariables = [];

    static RemoteConfigControl() => RunState.OnReset(() => (Instance, OnFetchDone, IsFetchDone) = (null!, null, false));

    public static event Action? OnFetchDone;

    public static RemoteConfigControl Instance { get; private set; } = null!;

    public static bool IsFetchDone { get; private set; }

    private static IRemoteConfigKit Kit => Handset.Current.Kits.RemoteConfig;

    /// <summary>The value, boxed; <see cref="Remote"/> reads it by type.</summary>
    public object? GetValue(EnumRemoteVariable typeRemoteVarible) => Find(typeRemoteVarible).GetValue();

    /// <summary>
    /// Works only after OnWake has filled the dictionary. A key with no catalogue entry throws
    /// KeyNotFoundException instead of yielding a default.
    /// </summary>
    public RemoteVariableInfo Find(EnumRemoteVariable key) => _remoteVariables[Enum.GetName(key)!];

    protected override void OnWake()
    {
        Instance = this;
        // Loading comes before indexing, so an entry that Find can reach already holds its value.
        // Add throws on a repeated name.
        foreach (var info in _remoteVariableInfoSO.RemoteVariableInfos)
        {
            info.LoadData();
            _remoteVariables.Add(info.Name, info);
        }
    }

    protected override void OnEnabled() => FirebaseInitialize.OnInitDone += Init;

    protected override void OnDisabled() => FirebaseInitialize.OnInitDone -= Init;

    private void Init()
    {
        var defaults = _remoteVariableInfoSO.RemoteVariableInfos.ToDictionary(info => info.Name, info => info.DefaultValue!);
        Logbook.Info("RemoteConfig configured and ready!");
        Kit.SetDefaults(defaults);
        FetchDataAsync();
    }

    private void FetchDataAsync()
    {
        Logbook.Info("Fetching data...");
        Kit.Fetch(maxAge: TimeSpan.Zero, FetchComplete);
    }

    private void FetchComplete(FetchReport report)
    {
        Logbook.Info(report.Outcome switch
        {
            FetchOutcome.Cancelled => "Fetch canceled.",
            FetchOutcome.Failed or FetchOutcome.Throttled => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        switch (report.Outcome)
        {
            case FetchOutcome.Pending:
                Logbook.Info("Latest Fetch call still pending.");
                break;
            case FetchOutcome.Throttled:
                Logbook.Info($"Fetch throttled until {report.Time}");
                break;
            case FetchOutcome.Failed:
                Logbook.Info("Fetch failed for unknown reason");
                break;
            // The one outcome that changes values. After the others the entries keep what OnWake
            // loaded, IsFetchDone stays false and OnFetchDone isn't raised.
            case FetchOutcome.Fetched:
                Kit.Activate(RefreshProperties);
                Logbook.Info($"Remote data loaded and ready (last fetch time {report.Time}).");
                break;
        }
    }

    private void RefreshProperties()
    {
        foreach (var info in _remoteVariableInfoSO.RemoteVariableInfos)
        {
            info.SetValue(Kit[info.Name]);
            info.SaveData();
        }

        // Set after the values and before the event, so a subscriber sees both up to date. The
        // event isn't replayed: code that subscribes late has to check this flag.
        IsFetchDone = true;
        OnFetchDone?.Invoke();
        Logbook.Info("RefreshProperties");
    }
}
