/*
 * Plays the bridge race through a simulated phone and checks its rules: how a bridge grows while
 * the finger is down, what its end point means for the walker, how the bot behaves and how a round
 * is won or lost. Start gives a race with the bot running; StartAlone stops the bot and lets the
 * platforms settle, for tests that look at the player alone. A seed fixes the row of platforms, so
 * a race can be repeated. PlayerCells and NotesPlayed turn the scene and the sound log into
 * counts.
 */
using MiniGame;
using MiniGame.ScreamBridge;
using Ringtoon.App.Content.Levels;
using Ringtoon.Engine.Rendering;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Players;
using Xunit.Abstractions;

namespace Ringtoon.Tests.App.MiniGames;

public sealed class ScreamBridgeTests(ITestOutputHelper output) : IDisposable
{
    private const string Game = "ScreamBridge";

    /// <summary>
    /// The test framework makes a new instance of the class for each case, so no two cases share a
    /// phone.
    /// </summary>
    private readonly Phone _phone = Phone.AtHome();

    private static Vector2 Field => RoundZones.Play.Center;

    public void Dispose() => _phone.Dispose();

    /// <summary>
    /// The ranges are bands over 20 rounds and not exact counts. An unhurried delay of 0.8 s may
    /// cost some rounds, and one of 3 s has to cost at least six.
    /// </summary>
    [Theory]
    [InlineData(0, 17, 20)]
    [InlineData(0.8, 11, 20)]
    [InlineData(3, 0, 14)]
    public void Following_the_hint_wins_unless_the_player_dawdles(double dawdle, int fewest, int most)
    {
        var wins = _phone.CountWins(Game, () => new BridgePlayer(dawdle));
        output.WriteLine($"{wins} of 20");
        Assert.InRange(wins, fewest, most);
    }

    [Fact]
    public void Idle_player_loses_to_the_bot_or_after_its_fall_to_the_clock()
    {
        // A set, since only the kinds of ending matter. Over 20 seeds both must occur and no
        // third: the bot falls and the clock runs out, or the bot finishes first.
        var endings = new HashSet<(bool BotFinished, bool BotFell, bool TimedOut)>();
        for (var seed = 1; seed <= 20; seed++)
        {
            var race = Start(seed);
            Assert.False(_phone.Play(null).Verdict);
            endings.Add((race.bot.IsFinish, race.bot.IsDied, race.LevelController.IsOverTime));
        }

        // A hash set promises no order, so the tuples are sorted; false comes before true.
        Assert.Equal([(false, true, true), (true, false, false)], endings.Order());
    }

    [Fact]
    public void Rows_have_four_to_nine_platforms_one_finish_and_from_six_on_a_pick_up()
    {
        var lengths = new SortedSet<int>();
        for (var seed = 1; seed <= 40; seed++)
        {
            var race = Start(seed);
            var row = Enumerable.Range(0, race.MapController.LimitPlatform).Select(race.GetPlatform).ToList();
            lengths.Add(row.Count);

            Assert.Equal([row[^1]], row.Where(platform => platform.goFinish.IsActive));
            // The pick-up is on the fifth platform, and only if the row has at least six. A row of
            // five has none, although it has a fifth platform.
            Assert.Equal(row.Count > 5 ? [row[4]] : [], row.Where(platform => platform.itemDrop.IsRunning));
            // An index outside the row is clamped to the nearest end instead of failing.
            Assert.Equal((row[0], row[^1]), (race.GetPlatform(-1), race.GetPlatform(row.Count)));
            Assert.NotEqual(race.Player.skeletionAnimation.InitialSkin, race.bot.skeletionAnimation.InitialSkin);
        }

        // Forty seeds must between them produce each length, so this checks the spread as well as
        // the limits.
        Assert.Equal([4, 5, 6, 7, 8, 9], lengths);
    }

    /// <param name="pastCenter">Where the bridge ends, from the centre of a platform whose landing zone reaches 1 to either side.</param>
    [Theory]
    [InlineData(false, -2.2f, "Walk Fall")]
    [InlineData(false, -1.7f, "Walk Jump Idle")]
    [InlineData(false, -0.9f, "Walk Idle")]
    [InlineData(false, 0.9f, "Walk Idle")]
    [InlineData(false, 1.1f, "Walk Fall")]
    [InlineData(true, 5f, "Walk Idle")]
    public void Where_the_bridge_ends_decides_between_arriving_jumping_and_falling(bool isFinal, float pastCenter, string expected)
    {
        var race = StartAlone();
        var (next, player, arrived) = (race.GetNextPlatform(), race.Player, false);
        // An ordinary platform takes the walker in from 1 before its centre to 1 past it. Ending
        // 1.7 short is still bridged by a jump, 2.2 short is not, and 1.1 too far is a fall. On
        // the final platform even 5 past the centre counts as arriving.
        next.SetFinal(isFinal);

        var seen = new List<string?>();
        player.movement.StartMoveTo(next.GetCenterPoint().X + pastCenter, () => arrived = true);
        // Samples the animation at each step and writes Fall once the player has died. Distinct
        // keeps the order of first appearance, so the string reads as the course of the walk.
        _phone.Stepped += () => seen.Add(player.IsDied ? "Fall" : player.skeletionAnimation.Animation);
        _phone.WaitUntil(() => arrived || player.IsDied);

        Assert.Equal(expected, string.Join(' ', seen.Distinct()));
        // Arriving means standing at the centre, even when the bridge ended near the edge of the
        // landing zone.
        Assert.Equal(arrived, Vector2.Distance(player.GetPosition(), next.GetCenterPoint()) < 0.15f);
    }

    [Fact]
    public void Holding_builds_a_sounding_column_of_at_most_thirty_cells_and_takes_the_hint_away()
    {
        var race = StartAlone();
        var hint = _phone.Find<TutorialCanvas>();
        _phone.Press(Field).Wait(seconds: 1);
        Assert.False(hint.IsRunning);
        // One second gives six cells and six notes; at half a unit a cell that is a length of 3.
        Assert.Equal(3, race.BridgeBuilder.CurBridge!.Length);
        Assert.Equal(6, NotesPlayed(race));

        _phone.Wait(seconds: 5);
        Assert.Equal(30, PlayerCells(race));
        // The notes go on after the column has stopped at 30 cells, so holding longer is heard but
        // builds nothing.
        Assert.Equal(40, NotesPlayed(race));
    }

    [Fact]
    public void Finger_on_a_call_button_neither_starts_nor_grows_nor_drops_a_bridge()
    {
        var race = StartAlone();
        var button = _phone.Locate("Microphone");
        // Where the press began decides: one that starts on a button does not count, even after it
        // slides onto the field.
        _phone.Press(button).MoveTo(Field).Release();
        Assert.Null(race.BridgeBuilder.CurBridge);
        Assert.True(_phone.Find<TutorialCanvas>().IsRunning);

        _phone.Press(Field).Wait(seconds: 0.5).MoveTo(button).Wait(seconds: 1).Release();
        // Half a second on the field built three cells. The second on the button adds none, and
        // lifting the finger there does not end the building either.
        Assert.Equal(3, PlayerCells(race));
        Assert.True(race.Player.IsBuilding);
        Assert.False(_phone.TapAt(Field).Find<PlayerController>().IsBuilding);
    }

    [Fact]
    public void Steps_play_the_instrument_and_presses_count_only_after_the_arrival()
    {
        var race = StartAlone();
        // Clears the sounds of the building, so that the notes counted below come from the walk
        // alone.
        _phone.Play(new BridgePlayer(), until: () => !race.Player.input.Enabled).Played.Clear();
        _phone.Wait(seconds: 0.6).Press(Field).WaitUntil(() => race.CurScore == 1).Wait(seconds: 0.5);
        // The finger went down before the arrival and is still down. It has to be lifted and
        // pressed anew to start the next bridge.
        Assert.False(race.Player.IsBuilding);
        Assert.InRange(NotesPlayed(race), 3, 8);

        _phone.Release().Press(Field);
        Assert.True(race.Player.IsBuilding);
    }

    [Fact]
    public void Tap_too_short_for_a_cell_is_a_fall_and_a_moment_later_a_loss()
    {
        var race = StartAlone();
        _phone.TapAt(Field).WaitUntil(() => race.Player.IsDied).Wait(seconds: 1.4);
        Assert.Contains("Bridge length is zero!!", _phone.Log.Complaints);
        Assert.Contains("splash", _phone.Played);
        // No verdict 1.4 s after the fall, and a loss 0.2 s later.
        Assert.Null(_phone.Verdict);
        Assert.False(_phone.Wait(seconds: 0.2).Verdict);
    }

    [Fact]
    public void Fall_does_not_reach_into_the_next_round_and_leaving_gives_the_camera_back()
    {
        var rest = (Camera.Main.Transform.Position, Camera.Main.OrthographicSize);
        var race = StartAlone();
        _phone.TapAt(Field).WaitUntil(() => race.Player.IsDied);
        // Three seconds are more than the delay between a fall and its loss, so a loss left over
        // from the earlier round would show here.
        Assert.Null(_phone.StartRound(Game).Wait(seconds: 3).Verdict);

        race = _phone.Find<ScreamBridge>();
        _phone.Play(new BridgePlayer(), until: () => race.CurScore == 1);
        MiniGameManager.Instance.Hide();
        _phone.Wait(seconds: 2);
        Assert.Equal(rest, (Camera.Main.Transform.Position, Camera.Main.OrthographicSize));
    }

    [Fact]
    public void Longest_row_swaps_the_instrument_keeps_six_bridges_and_is_won_with_time_to_spare()
    {
        // Row length follows from the seed, so the first seed that gives nine platforms gives them
        // again when the race is restarted alone.
        var seed = Enumerable.Range(1, 40).First(seed => Start(seed).MapController.LimitPlatform == 9);
        var race = StartAlone(seed);
        var (first, player) = (race.musicInstrumentSO, new BridgePlayer());

        // Four crossings bring the player to the fifth platform, where the pick-up is. It changes
        // the race's instrument and leaves the bot with the old one.
        _phone.Play(player, until: () => race.CurScore == 4);
        Assert.NotSame(first, race.musicInstrumentSO);
        Assert.Same(first, race.bot.musicInstrumentSO);

        Assert.True(_phone.Play(player).Verdict);
        output.WriteLine($"{MiniGameManager.Instance.RemainingTime} s left");
        Assert.InRange(MiniGameManager.Instance.RemainingTime, 10, 45);

        var cells = race.BridgeBuilder.SceneObject.FindAll<BridgeCell>();
        // Nine platforms take eight crossings, but only six bridges are left at the end. Cells of
        // both instruments are among them.
        Assert.Equal(6, cells.DistinctBy(cell => cell.SceneObject.Parent).Count());
        Assert.Equal([first.SprCell, race.musicInstrumentSO.SprCell], cells.Select(cell => cell.graphic.Sprite).Distinct());
    }

    [Fact]
    public void Bot_stopped_while_its_bridge_is_falling_stays_where_it_is()
    {
        var bot = Start(seed: 1).bot;
        // Waits for the building to begin and then to end, which lands between the finished bridge
        // and the walk. Stopping here must cancel the walk that would follow.
        _phone.WaitUntil(() => bot.IsBuilding).WaitUntil(() => !bot.IsBuilding);
        var stood = bot.rb.Position;
        bot.Stop();

        _phone.Wait(seconds: 1);
        Assert.Equal((false, stood), (bot.IsMoving, bot.rb.Position));
    }

    /// <param name="gap">With cells half a unit apart; a count that ends in a half goes to the even neighbour.</param>
    [Theory]
    [InlineData(0.75f, 2)]
    [InlineData(1.25f, 4)]
    [InlineData(2, 5)]
    [InlineData(5, 11)]
    public void Bot_builds_a_gap_with_one_cell_to_spare(float gap, int cells)
    {
        var builder = StartAlone().bot.bridgeBuilder;
        builder.InitNewBridge();
        var building = builder.IEBuild(builder.GetTimeToCreateBridge(gap));
        // Runs the routine to its end by hand, without letting any time pass on the phone.
        while (building.MoveNext())
            continue;

        // The expected counts are the gap in cells plus one, rounded. A gap of 0.75 is 1.5 cells,
        // and 2.5 goes down to 2; a gap of 1.25 gives 3.5, which goes up to 4.
        Assert.Equal(cells / 2f, builder.CurBridge!.Length);
    }

    /// <summary>
    /// Counts the cells of all the player's bridges, so it equals the current bridge only while
    /// that is the first.
    /// </summary>
    private static int PlayerCells(ScreamBridge race) => race.BridgeBuilder.SceneObject.FindAll<BridgeCell>().Count;

    /// <summary>
    /// Matches sounds by the name of the instrument held now; after a pick-up, notes of the earlier
    /// one no longer count.
    /// </summary>
    private int NotesPlayed(ScreamBridge race) =>
        _phone.Played.Count(sound => sound.StartsWith(race.musicInstrumentSO.Name, StringComparison.OrdinalIgnoreCase));

    private ScreamBridge Start(int seed) => _phone.StartRound(Game, seed).Find<ScreamBridge>();

    /// <summary>A round whose platforms have come to rest, and whose bot stays where it is.</summary>
    private ScreamBridge StartAlone(int seed = 1)
    {
        var race = Start(seed);
        race.bot.Stop();
        _phone.Wait(seconds: 1);
        return race;
    }
}
