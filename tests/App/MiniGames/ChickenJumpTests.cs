/*
 * Plays the chicken game on a rehearsed phone and checks its rules from outside: who wins, how far
 * a press carries the hen, what kills her and what a finished round leaves behind. Tests start a
 * round through Start or DropAt, which return the running game object, then drive it by touches or
 * by moving bodies to a chosen place. Game time advances through the phone's waits and steps, so
 * the order of press, wait and assertion is part of each check. Constants from FarmStage turn the
 * expected distances into world positions.
 */
using MiniGame;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Levels;
using Ringtoon.App.Content.Levels.ChickenJump;
using Ringtoon.App.Core.Saving;
using Ringtoon.App.MiniGames.ChickenJump;
using Ringtoon.Engine.Physics.Flat;
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Timing;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Players;
using Xunit.Abstractions;

namespace Ringtoon.Tests.App.MiniGames;

public sealed class ChickenJumpTests(ITestOutputHelper output) : IDisposable
{
    private const string Game = "ChickenJump";

    private readonly Phone _phone = Phone.AtHome();

    private static Vector2 Field => RoundZones.Play.Center;

    public void Dispose() => _phone.Dispose();

    [Theory]
    [InlineData(0, 0, 18, 20)]
    [InlineData(0.6, 0.3f, 13, 20)]
    [InlineData(2.2, 0, 4, 16)]
    public void Aiming_wins_unless_the_player_dawdles(double dawdle, float sloppiness, int fewest, int most)
    {
        // The factory gives a fresh player to the count, which is then held to a band instead of
        // an exact number: a player without dawdle or sloppiness must win 18 to 20 rounds, one
        // that dawdles 2.2 seconds 4 to 16.
        var wins = _phone.CountWins(Game, () => new ChickenPlayer(dawdle, sloppiness));
        output.WriteLine($"{wins} of 20");
        Assert.InRange(wins, fewest, most);
    }

    [Fact]
    public void Idle_player_loses_to_the_clock_while_the_bot_sometimes_finishes_and_sometimes_falls()
    {
        var finishes = 0;
        for (var seed = 1; seed <= 20; seed++)
        {
            var game = Start(seed);
            Assert.False(_phone.Play(null).Verdict);
            Assert.True(game.LevelController.IsOverTime);
            // NotEqual on two booleans demands that exactly one holds: the bot has either won or
            // taken its disabled colour, never both and never neither.
            Assert.NotEqual(game.bot.IsWin, game.bot.spriteRenderer.Color == game.bot.disableColor);
            finishes += game.bot.IsWin ? 1 : 0;
        }

        output.WriteLine($"The bot finished {finishes} of 20");
        // Both outcomes must be common over the fixed seeds 1 to 20, so a bot that finishes 5
        // times or 17 times fails.
        Assert.InRange(finishes, 6, 16);
    }

    [Fact]
    public void No_one_length_of_press_gets_through_the_course()
    {
        // Press lengths run from 0.2 to 2.0 seconds. Each gets its own round and is repeated
        // unchanged until a verdict falls.
        for (var tenths = 2; tenths <= 20; tenths++)
        {
            var game = Start();
            while (_phone.Verdict is null)
                Hop(game, tenths / 10.0);

            Assert.False(_phone.Verdict, $"Presses of {tenths} tenths of a second won.");
        }
    }

    /// <summary>
    /// Distance grows by 3 units per second held: 0.3 s gives 0.9 and 1.3 s gives 3.9. Three
    /// seconds would give 9, but the flight stops at 5.4, which 1.8 seconds already reach.
    /// </summary>
    [Theory]
    [InlineData(0.3, 0.9f)]
    [InlineData(1.3, 3.9f)]
    [InlineData(3, 5.4f)]
    public void Hop_is_as_long_as_the_press_up_to_a_whole_flight_and_the_camera_follows(double seconds, float length)
    {
        var game = Start();
        Hop(game, seconds).Wait(seconds: 1);

        Assert.Equal(FarmStage.StartX + length, game.rb.Position.X, tolerance: 0.15f);
        // The camera is compared with the bare length, without StartX, because it rests at zero
        // and moves by as much as the hen does.
        Assert.Equal(length, Camera.Main.Transform.Position.X, tolerance: 0.15f);
        Assert.Equal(0, Camera.Main.Transform.Position.Y);
        Assert.False(game.txtHint.IsActive);
    }

    [Fact]
    public void Quickest_tap_never_strands_the_hen_between_a_jump_and_a_landing()
    {
        // Frames and physics steps fall differently from tap to tap; some taps have no step between press and release.
        var game = Start();
        for (var tap = 0; tap < 6; tap++)
        {
            _phone.TapAt(Field).Step(frames: 29);
            Assert.True(game.isGround, $"Tap {tap} has not landed.");
        }
    }

    [Fact]
    public void Finger_left_over_from_before_the_round_moves_nothing_when_it_lifts()
    {
        Start();
        _phone.Press(Field);
        // Loading a new round while the finger is still down makes the later release belong to a
        // press that the new game has not seen begin.
        MiniGameManager.Instance.LoadGame(Games.Named(Game));
        MiniGameManager.Instance.StartPlay();
        var game = _phone.Wait(seconds: 0.3).Release().Wait(seconds: 1).Find<ChickenJump>();

        Assert.True(game.isGround);
        Assert.Equal(FarmStage.StartX, game.rb.Position.X, tolerance: 0.05f);
    }

    [Fact]
    public void Only_a_press_on_the_field_with_ground_underfoot_jumps_and_only_flight_scrolls_the_shore()
    {
        var game = Start();
        var shore = game.parallaxEff.Transform;
        var shoreAtRest = shore.Position.X;
        _phone.Tap("Microphone").Played.Clear();
        Assert.Equal((true, shoreAtRest), (game.txtHint.IsActive, shore.Position.X));

        // The second press comes in mid-air and is held through the landing. One jump sound and
        // one landing sound show that it starts no hop, neither at once nor on touching ground.
        _phone.Press(Field).Wait(seconds: 1.3).Release().Press(Field).WaitUntil(() => game.isGround).Wait(seconds: 0.1);
        Assert.Equal(["chicken-jump", "chicken-land"], _phone.Played);

        var shoreAfterHop = shore.Position.X;
        _phone.Release().Wait(seconds: 0.5);
        Assert.True(shoreAfterHop < shoreAtRest - 1);
        Assert.Equal(shoreAfterHop, shore.Position.X);

        // With the volume at zero another hop must add nothing, so the two sounds from before
        // remain the whole list.
        DataManager.I.SaveData.SoundVolume = 0;
        Assert.Equal(2, Hop(game, seconds: 0.2).Played.Count);
    }

    [Theory]
    [InlineData(-0.2f, "splash")]
    [InlineData(16.1f, "bump")]
    public void River_and_prickles_lose_at_once_and_stop_both_chickens(float x, string sound)
    {
        var game = DropAt(x);
        _phone.WaitUntil(() => _phone.Verdict == false, seconds: 1.4).Step(frames: 3);
        var (hen, bot) = (game.rb.Position, game.bot.rb.Position);
        // The tap and the long wait come after the verdict, so a hen that could still jump, or a
        // bot still running, would have left the positions noted above.
        _phone.TapAt(Field).Wait(seconds: 2.5);

        Assert.Contains(sound, _phone.Played);
        Assert.Equal(hen, game.rb.Position);
        Assert.Equal(bot.X, game.bot.rb.Position.X, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Finish_wins_unless_the_bot_was_there_first(bool botIsFirst, bool wins)
    {
        var game = Start();
        var line = new Vector2(FarmStage.FinishX + 1, FarmStage.GroundLevel + 1);
        if (botIsFirst)
            game.bot.rb.MoveTo(line);

        // A bot on the finish line ends nothing by itself; the verdict waits for the hen and then
        // depends on who arrived first.
        Assert.Null(_phone.Wait(seconds: 1).Verdict);
        game.rb.MoveTo(line);
        _phone.Played.Clear();
        _phone.Wait(seconds: 1);

        Assert.Equal(wins, _phone.Verdict);
        Assert.Contains("chicken-land", _phone.Played);
    }

    [Fact]
    public void Crag_ignores_the_bot_and_falls_two_seconds_after_the_hen_was_above_it()
    {
        var game = Start();
        var crag = game.LevelController.SceneObject.FindAll<LandDrop>()[0];
        var top = crag.rb.Position;
        // The bot stands where the hen will later trigger the fall, which shows that the crag
        // tells the two apart and does not react to just any body.
        game.bot.rb.MoveTo(top + Vector2.UnitY);
        _phone.Wait(seconds: 1);
        Assert.False(crag.IsDropping);

        game.rb.MoveTo(top + new Vector2(0.7f, 1));
        // At 1.9 seconds the crag must still be in place, just short of its two-second delay. The
        // single log line shows that the hen's continued presence has not triggered it again.
        _phone.Wait(seconds: 1.9);
        Assert.Equal(top.Y, crag.rb.Position.Y, tolerance: 0.01f);
        Assert.Single(_phone.Log.Lines, line => line == "Co raycast");

        _phone.WaitUntil(() => _phone.Verdict == false, seconds: 1.5);
        Assert.True(crag.rb.Position.Y < top.Y - 2);
    }

    [Fact]
    public void Released_level_puts_the_camera_back_and_leaves_nothing_to_act_on_the_next_round()
    {
        var old = DropAt(x: 28.2f);
        _phone.Wait(seconds: 1);
        Assert.True(Camera.Main.Transform.Position.X > 20);

        MiniGameManager.Instance.Hide();
        Assert.Equal(new Vector3(0, 0, -10), Camera.Main.Transform.Position);

        var next = Start();
        var started = GameTime.Now;
        // The bot's speed marks the end of its starting delay. Measured from the new start, 1.5
        // seconds means that nothing from the released level hurried or held it.
        _phone.WaitUntil(() => next.bot.rb.Velocity.X > 1);
        Assert.Equal(1.5, GameTime.Now - started, tolerance: 0.06);

        _phone.Play(null);
        // The end of the second round freezes its own hen. The old one staying dynamic shows that
        // the released level no longer reacted to that verdict.
        Assert.Equal((BodyKind.Static, BodyKind.Dynamic), (next.rb.Kind, old.rb.Kind));
    }

    private ChickenJump Start(int seed = 1) => _phone.StartRound(Game, seed).Find<ChickenJump>();

    /// <summary>Starts a round with the hen high above a place of the course.</summary>
    private ChickenJump DropAt(float x)
    {
        var game = Start();
        game.rb.MoveTo(new Vector2(x, FarmStage.GroundLevel + 1.5f));
        return game;
    }

    /// <summary>
    /// Waiting also ends on a verdict, because a hen that drowned or hit the prickles may never
    /// stand on ground again.
    /// </summary>
    private Phone Hop(ChickenJump game, double seconds) =>
        _phone.Press(Field).Wait(seconds).Release().WaitUntil(() => game.isGround || _phone.Verdict is not null);
}
