namespace Ringtoon.Rehearsal.Driver;

// Real video costs a server and a process, so only what is watched or asks for it gets it.
internal sealed partial record PhoneSetup
{
    public const string StandInFootageRoot = "https://footage.invalid/";

    private static readonly string CameraClip = Path.Combine(AppContext.BaseDirectory, "Props", "viewer.mp4");

    /// <summary>Whether this process draws its phones, as the tour does and the tests don't.</summary>
    public static bool IsWatched { get; set; }

    /// <summary>Whether every phone fails as soon as a control moves under a finger that did nothing (<see cref="Shaking.Steadiness"/>).</summary>
    public static bool WatchesSteadiness { get; set; }

    /// <summary>Whether footage and camera files are really fetched and decoded, or only stood in for.</summary>
    public bool DecodesVideo { get; init; } = IsWatched;

    /// <summary>Whether the decoder is there. Without it, every video fails as soon as it is opened, as where no ffmpeg is installed.</summary>
    public bool FindsDecoder { get; init; } = true;

    /// <summary>Whether each frame waits for its video pictures, as a run stepped faster than real time must.</summary>
    /// <remarks>Off where the frames keep real time, as the app's do.</remarks>
    public bool HoldsFramesBack { get; init; } = true;

    /// <summary>How many cameras there are; the first faces the user. The first call asks, and "Allow" answers.</summary>
    public int Cameras { get; init; }

    /// <summary>Whether "Allow" was answered for the camera on an earlier run, so that the first call asks nothing.</summary>
    public bool AllowsCamera { get; init; }

    /// <summary>The settings that follow from the above, and no real-time waits; those of <see cref="Settings"/> override them.</summary>
    public Dictionary<string, string?> BaseSettings()
    {
        var settings = Enumerable.Range(0, Cameras).ToDictionary(index => $"Camera:Files:{index}", string? (_) => CameraClip);
        settings["Footage:RootUrl"] = DecodesVideo ? null : StandInFootageRoot;
        settings["Chat:TypingSeconds"] = "0";
        return settings;
    }
}
