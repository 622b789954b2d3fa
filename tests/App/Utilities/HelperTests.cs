/*
 * Tests the small helpers: number and name formatting, enum parsing, component copying, debug
 * drawing, event buttons, the log and the main-thread dispatcher. Each test gets its own `_stage`,
 * even where it never touches it, since the field is built with the class and `Dispose` releases
 * it after the test. Pure functions are compared directly; helpers that act through frames are
 * followed by `_stage.Step`, which also throws when a fault was logged.
 */
using Ringtoon.App.Core.Channels;
using Ringtoon.App.Utilities.Debugging;
using Ringtoon.App.Utilities.Display;
using Ringtoon.App.Utilities.Helpers;
using Ringtoon.App.Utilities.Shell;
using Ringtoon.Engine;
using Ringtoon.Engine.Input;
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.UI;
using Utils;

namespace Ringtoon.Tests.App.Utilities;

public sealed class HelperTests : IDisposable
{
    private readonly BareStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The unit is chosen before rounding: 999,999 is 999.999 thousands, which rounds to 1000 but
    /// keeps its K instead of becoming 1M. 1250 comes out as 1.2K, so a half is not simply rounded
    /// up, and a sum below zero shows as 0.
    /// </summary>
    [Theory]
    [InlineData(-5, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1250, "1.2K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2_000_000, "2M")]
    [InlineData(5_500_000_000, "5.5B")]
    public void Sums_are_shortened(long sum, string text) => Assert.Equal(text, UtilGame.ConvertMoneyToText(sum));

    /// <summary>
    /// `Enum.TryParse` alone would accept "9" and join "Right, Left" into one value; the helper
    /// refuses both, as well as a name in the wrong case, and leaves 0 in the out parameter.
    /// </summary>
    [Theory]
    [InlineData("Left", true, 2)]
    [InlineData("3", true, 3)]
    [InlineData("9", false, 0)]
    [InlineData("left", false, 0)]
    [InlineData("Right, Left", false, 0)]
    public void Only_a_defined_name_or_number_is_parsed(string text, bool isDefined, int value) =>
        Assert.Equal((isDefined, value), (TypeSwipe.None.TryParse(text, out TypeSwipe parsed), (int)parsed));

    [Fact]
    public void Draws_keep_to_their_rules_and_reach_every_outcome()
    {
        const string vowel = "(ae|[aeiouy])";
        HashSet<string> orders = [];
        for (var draw = 0; draw < 500; draw++)
        {
            // The length counts consonants and vowels, and an odd one is rounded up to a whole
            // pair: 2 gives one syllable, 5 gives three. An SH, ZH or ae counts as one.
            Assert.Matches($"^([A-Z]|SH|ZH){vowel}$", UtilGame.GenerateName(2));
            Assert.Matches($"^([A-Z]|SH|ZH){vowel}(([^aeiouy]|sh|zh){vowel}){{2}}$", UtilGame.GenerateName(5));
            Assert.Equal((false, true), (UtilGame.GetRandom(0), UtilGame.GetRandom(100)));
            // The list is rebuilt for each draw, so each order comes from a single shuffle of 1,
            // 2, 3; with a fair shuffle, 500 draws make it practically impossible to miss one of
            // the six orders.
            List<int> items = [1, 2, 3];
            items.Shuffle();
            orders.Add(string.Concat(items));
        }

        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Order());
        Assert.Equal((257, "Conor", "Olivia"), (UtilGame.NAMES.Length, UtilGame.NAMES[140], UtilGame.NAMES[141]));
    }

    [Fact]
    public void A_copied_component_lives_on_its_own_object_and_a_second_copy_overwrites_it()
    {
        var (source, destination) = (Elements.New("Source", Place.Fill), Elements.New("Destination", Place.Fill).PlaceUnder(null));
        var label = source.Add(new Label { Color = Color.Black });
        var texts = source.Add(new TextAnimation { _contents = ["copied"], _timeInterval = 1 });
        var copiedLabel = ComponentUtil.CopyComponent(label, destination);
        var copiedTexts = ComponentUtil.CopyComponent(texts, destination);
        // Only the destination is in the scene, so only the copied animation wakes, and it writes
        // to the label on its own object. That label was copied first, so it is there to be found.
        Assert.Equal((Color.Black, "copied", ""), (copiedLabel.Color, copiedLabel.Text, label.Text));

        texts._timeInterval = 3;
        Assert.Same(copiedTexts, ComponentUtil.CopyComponent(texts, destination));
        Assert.Equal((3, destination, true), (copiedTexts._timeInterval, copiedTexts.SceneObject, copiedTexts.IsRunning));
        Assert.Same(copiedLabel, destination.GetOrAddComponent<Label>());
    }

    [Fact]
    public void A_debug_circle_is_a_hundredth_short_and_lasts_one_frame()
    {
        new SceneObject("Any").Transform.DrawGizmosCircle(Vector3.UnitY, rangle: 2, Color.Black);
        var lines = DebugLines.Current.Lines;
        // Each line covers a hundredth of a turn: the first starts 2 from the centre along X, and
        // the 25th, at index 24, ends a quarter turn on, 2 along Z. With 99 lines the last
        // hundredth stays open.
        Assert.Equal((99, new Vector3(2, 1, 0), Color.Black), (lines.Count, lines[0].From, lines[0].Color));
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 1, 2), lines[24].To), precision: 4);
        _stage.Step();
        Assert.Empty(lines);
    }

    [Fact]
    public void Event_buttons_raise_what_needs_no_arguments_and_warn_of_the_rest()
    {
        var (plain, numbered, raises) = (new VoidEventChannelSO(), new IntEventChannelSO(), 0);
        plain.OnEventRaised += () => raises++;
        numbered.OnEventRaised += _ => raises++;
        var panel = Elements.NewCanvas("Inspector", order: 0).PlaceUnder(null);
        panel.Add(new ImmediatePanel
        {
            Pass = () =>
            {
                ScriptableObjectHelper.GenerateButtonsForEvents<DataAsset>(plain);
                ScriptableObjectHelper.GenerateButtonsForEvents<DataAsset>(numbered);
                ScriptableObjectHelper.GenerateButtonsForEvents<Component>(plain);
            },
        });
        _stage.Step();
        // Three calls leave two labels, because the channel is no `Component` and the third call
        // draws nothing.
        Assert.Equal(["OnEventRaised", "OnEventRaised"], panel.FindAll<Label>().Select(label => label.Text));

        var finger = _stage.Stage.Service<InputQueue>();
        foreach (var button in panel.FindAll<Button>())
        {
            finger.Press(button.Rect.ScreenArea.Center);
            finger.Release(button.Rect.ScreenArea.Center);
            _stage.Step();
            Assert.True(UtilGame.CheckTouchUI());
            _stage.Step(3);
            Assert.False(UtilGame.CheckTouchUI());
        }

        Assert.Equal(1, raises);
        Assert.StartsWith("Event 'OnEventRaised' requires some arguments", Assert.Single(_stage.Log.Complaints));
    }

    [Fact]
    public void The_log_leaves_out_what_is_under_its_level_and_names_what_a_line_is_about()
    {
        var camera = _stage.Place(new Camera());
        // A text without arguments is not treated as a format; `string.Format` would throw on
        // these braces.
        Log.Info("{braces} stand");
        Log.logLevel = Log.LogLevel.WARNING;
        Log.Info("unwritten");
        Log.Warning(camera, "{0} left", 3);
        Log.Assert(true, "unwritten", camera.SceneObject);
        Assert.Equal("broken", Assert.Throws<InvalidOperationException>(() => Log.Assert(false, "broken", camera.SceneObject)).Message);
        Log.logLevel = Log.LogLevel.ERROR;
        Log.Warning("unwritten");
        Log.Error(new VoidEventChannelSO { AssetName = "Ready" }, "Unheard");

        Assert.Equal(
            [
                "{braces} stand",
                $"3 left.\nComponent [{typeof(Camera)}], Object [Camera]",
                $"Error from this object !!! : broken\nObject [{camera.SceneObject}]",
                $"Unheard.\nScriptableObject [{typeof(VoidEventChannelSO)}], asset [Ready]",
            ],
            _stage.Log.Lines);
    }

    [Fact]
    public void The_dispatcher_runs_other_threads_work_in_order_in_one_frame()
    {
        Assert.Throws<InvalidOperationException>(PlovikMainThreadDispatcher.Instance);
        var dispatcher = _stage.Place(new PlovikMainThreadDispatcher());
        _stage.Place(new PlovikMainThreadDispatcher()).SceneObject.Destroy();
        _stage.Step();

        List<string> done = [];
        List<Task<bool>> tasks = [];
        var worker = new Thread(() =>
        {
            // The queue holds this outer action, the throwing one and the awaited one. Running the
            // first appends "nested" at the end, which is still reached in the same frame, hence
            // "awaited" before "nested".
            PlovikMainThreadDispatcher.Instance().Enqueue(() => dispatcher.Enqueue(() => done.Add("nested")));
            tasks.Add(dispatcher.EnqueueAsync(() => throw new FormatException()));
            tasks.Add(dispatcher.EnqueueAsync(() => done.Add("awaited")));
        });
        Assert.True(PlovikMainThreadDispatcher.Exists());
        worker.Start();
        worker.Join();
        Assert.Empty(done);

        // The exception ends up in its task and not as a logged fault, or `Step` would throw here.
        _stage.Step();
        Assert.Equal(["awaited", "nested"], done);
        Assert.IsType<FormatException>(tasks[0].Exception?.InnerException);
        Assert.True(tasks[1].IsCompletedSuccessfully);
    }
}
