using System.Runtime.CompilerServices;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Time.Testing;
using Ringtoon.Desktop;
using Ringtoon.Engine;
using Ringtoon.Engine.Timing;

namespace Ringtoon.Rehearsal.Driver;

/// <summary>The whole app on a stepped clock, used as a person would use it. It needs no window, and fails on any logged fault.</summary>
/// <remarks>This part is its life and its time; the others are what a user does to it and can tell about it.</remarks>
internal sealed partial class Phone : IDisposable
{
    /// <summary>A frame's length at the usual 60 frames a second.</summary>
    public const double FrameSeconds = 1.0 / 60;

    private readonly PhoneSetup _setup;
    private readonly ScratchFolder _scratch = new();
    private readonly DataFolder _folder;
    private readonly Random _random;
    private AppRun _run;

    private Phone(PhoneSetup setup)
    {
        (_setup, _random) = (setup, new Random(setup.Seed));
        _folder = new DataFolder(_scratch.Root);
        setup.Prepare(_folder.Root);
        StageKeeper.Take(this);
        try
        {
            _run = Launch();
        }
        catch
        {
            StageKeeper.Release(this);
            _folder.Dispose();
            _scratch.Dispose();
            throw;
        }

        if (PhoneSetup.WatchesSteadiness)
            Stepped += new Shaking.Steadiness(this).Look;
    }

    /// <summary>Raised after every frame: where a window draws, or a scripted player looks.</summary>
    public event Action? Stepped;

    /// <summary>When every phone's clock starts, so that what a setup stores before the run can be dated by it.</summary>
    public static readonly DateTimeOffset StartsAt = new(2026, 5, 10, 10, 25, 13, TimeSpan.Zero);

    public FakeTimeProvider Clock { get; } = new(StartsAt);

    public RehearsalHardware Hardware { get; } = new();

    public RehearsalLog Log { get; } = new();

    public Stage Stage => _run.Stage;

    /// <summary>The length of each of this phone's frames.</summary>
    public double FrameLength => 1.0 / _setup.FramesPerSecond;

    public DataFolder Folder => _folder;

    /// <summary>The app at the moment it is launched, before its first frame.</summary>
    public static Phone Start(PhoneSetup? setup = null) => new(setup ?? new PhoneSetup());

    /// <summary>The app once it has started and come to rest on the home screen.</summary>
    public static Phone AtHome(PhoneSetup? setup = null)
    {
        var phone = Start(setup);
        try
        {
            return phone.ReachHome();
        }
        catch
        {
            phone.Dispose();
            throw;
        }
    }

    /// <summary>Sits through the start-up, closing any advert that it shows.</summary>
    public Phone ReachHome()
    {
        const string closeAdvert = "Close advert";
        WaitUntil(() => CanTap("Video call") || CanTap(closeAdvert), seconds: 90);
        if (CanTap(closeAdvert))
            return Tap(closeAdvert).ReachHome();

        if (!_setup.PretendEvents)
            Find<PanelNotification>().StopRoutines();
        return Wait(seconds: 0.5);
    }

    public Phone Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameLength));
            Stage.Step(FrameLength);
            Log.ThrowIfFaulted();
            Stepped?.Invoke();
        }

        return this;
    }

    public Phone Wait(double seconds) => Step((int)Math.Round(seconds / FrameLength));

    /// <summary>Steps until something is so, and fails if it isn't within some time on the stepped clock.</summary>
    public Phone WaitUntil(Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = seconds / FrameLength; !condition(); frames--)
        {
            if (frames <= 0)
                throw new RehearsalException($"Waited {seconds} s in vain for {what}. On screen: {string.Join(", ", Controls)}.");

            Step();
        }

        return this;
    }

    /// <summary>Steps no faster than real time until something is so: for what waits on a real server, decoder or disk.</summary>
    public Phone WaitInRealTime(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitUntil(() =>
        {
            if (condition())
                return true;

            Thread.Sleep(TimeSpan.FromSeconds(FrameLength));
            return false;
        }, seconds, what);

    /// <summary>Minimises the window for a while, and restores it.</summary>
    public Phone GoAway(double seconds)
    {
        Stage.SetFocused(false);
        Stage.SetPaused(true);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Stage.SetPaused(false);
        Stage.SetFocused(true);
        return Step();
    }

    /// <summary>Ends the app and launches it again on the same data. A killed app gets no notice.</summary>
    public Phone Restart(bool killed = false)
    {
        if (!killed)
            Stage.Quit();

        _run.Dispose();
        _run = Launch();
        return this;
    }

    public void Dispose()
    {
        StageKeeper.Release(this);
        try
        {
            _run.Dispose();
        }
        finally
        {
            _folder.Dispose();
            _scratch.Dispose();
        }

        Log.ThrowIfFaulted();
    }

    private AppRun Launch()
    {
        (Hardware.DecodesVideo, Hardware.HoldsFramesBack, Hardware.FindsDecoder) =
            (_setup.DecodesVideo, _setup.HoldsFramesBack, _setup.FindsDecoder);
        var sources = new ConfigurationBuilder().AddInMemoryCollection(_setup.BaseSettings()).AddInMemoryCollection(_setup.Settings);
        var settings = new SettingsReader(sources.Build());
        return Watching(new AppRun(_folder, settings, Hardware, Clock, _random, Log));
    }
}
