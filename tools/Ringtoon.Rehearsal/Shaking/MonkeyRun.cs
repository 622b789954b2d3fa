using Ringtoon.App.Screens.Panels;
using Ringtoon.Engine.Timing;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Shaking;

/// <summary>Shakes the app: half of the actions with the default remote configuration, half with everything on and the camera
/// allowed from the start.</summary>
/// <remarks>A seed goes the same way twice.</remarks>
/// <param name="draw">Where there is a window, draws the phone as it is.</param>
internal sealed class MonkeyRun(int seed, int actions, Action<Phone>? draw = null)
{
    private const int StepsRemembered = 40;
    private const int ActionsPerDrawing = 10;

    /// <summary>So that a short run restarts its phones several times too, and a long one no more than once in 150 actions.</summary>
    private const int RestartsPerPhone = 10;
    private const int FewestActionsPerRestart = 15;
    private const int MostActionsPerRestart = 150;

    /// <summary>The last share of a phone's actions, during which it is restarted.</summary>
    /// <remarks>What comes before is one long run, in which a leak can show and the chats fill up, so that a kill has more to lose.</remarks>
    private const float RestartingShare = 0.3f;

    private readonly Dice _dice = new(seed);
    private readonly Queue<string> _lastSteps = [];
    private int _action;

    public Reach Reach { get; } = new();

    public MemoryWatch Memory { get; } = new(actions);

    /// <summary>The time that has passed on the phones.</summary>
    public TimeSpan Lived { get; private set; }

    /// <returns>What went wrong and what led to it, or none for a clean run.</returns>
    public string? Run()
    {
        try
        {
            Shake("the default configuration", PhoneSetup.WithAdverts, actions / 2);
            Shake("everything on and the camera allowed", PhoneSetup.WithEverythingOn with { AllowsCamera = true }, actions - actions / 2);
            return null;
        }
        catch (Exception failure)
        {
            return $"""
                Seed {seed} failed at action {_action} of {actions}. The last steps:
                {string.Join(Environment.NewLine, _lastSteps)}
                {(failure is RehearsalException ? failure.Message : failure)}
                """;
        }
    }

    private static string ShownPanels() => !UIController.Exists
        ? "start-up"
        : string.Join(' ', UIController.I.SceneObject.Children
            .Where(page => page.Get<PanelBase>().IsShow)
            .Select(page => page.Name["Panel".Length..]));

    private void Shake(string configuration, PhoneSetup setup, int count)
    {
        using var phone = Phone.Start(Varied(setup));
        var monkey = new Monkey(phone, _dice, step => Note(phone, step));
        phone.Stepped += () =>
        {
            Lived += TimeSpan.FromSeconds(Phone.FrameSeconds);
            Reach.Look(phone);
        };

        Note(phone, $"start with {configuration}");
        Memory.Look(_action);
        var restarting = count * RestartingShare;
        var actionsPerRestart = Math.Clamp((int)(restarting / RestartsPerPhone), FewestActionsPerRestart, MostActionsPerRestart);
        for (var done = 0; done < count; done++)
        {
            _action++;
            if (done >= count - restarting && _dice.OneIn(actionsPerRestart))
                monkey.Restart();
            else
                monkey.Act();

            if (_action % ActionsPerDrawing == 0)
                draw?.Invoke(phone);
            Memory.Look(_action);
        }

        monkey.GoHome();
        Reach.Add("Messages", monkey.Messages);
    }

    /// <summary>A camera allowed on an earlier run is on at the first call, and so within reach of a hang-up that leaves it on.</summary>
    private PhoneSetup Varied(PhoneSetup setup) => setup with
    {
        Seed = _dice.Below(int.MaxValue),
        IsFirstRun = _dice.OneIn(2),
        Cameras = setup.AllowsCamera ? _dice.Pick(1, 2, 2) : _dice.Pick(0, 1, 2, 2),
        Settings = new(setup.Settings) { ["Consent:Required"] = $"{_dice.OneIn(2)}" },
        AsksForRating = true,
        PretendEvents = true,
        DecodesVideo = false,
    };

    private void Note(Phone phone, string step)
    {
        _lastSteps.Enqueue($"  #{_action} at {GameTime.RealNow:0.00} s [{ShownPanels()}{(phone.ShowsAdvert ? ", advert" : "")}] {step}");
        if (_lastSteps.Count > StepsRemembered)
            _lastSteps.Dequeue();
    }
}
