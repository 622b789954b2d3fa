/*
 * Checks the round manager from outside: its clock, its single verdict, the camera it hands to
 * each game and the hint. Most tests use the blank game, which records what it is told; one runs
 * through the whole catalogue with scripted players. The phone advances time in small waits, and
 * the assertions on both sides of a wait bracket the moment at which something happens.
 */
using MiniGame;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Levels;
using Ringtoon.Engine;
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Players;

namespace Ringtoon.Tests.App.MiniGames;

public sealed class RoundTests
{
    /// <summary>
    /// Looked up at each use, because every test brings up a phone of its own.
    /// </summary>
    private static MiniGameManager Round => MiniGameManager.Instance;

    [Fact]
    public void The_clock_counts_from_the_play_time_and_tells_the_game_a_frame_after_the_gate_has_closed()
    {
        using var phone = BlankGame.Choose(Phone.AtHome());
        // The label shows one second more than the play time until a caller is chosen, and then
        // starts from 00:30.
        Assert.Equal("00:31", Round.miniGameUI.timerText.Text);
        Assert.Equal(BlankGame.Id, Round.LevelIndex);

        var game = phone.ChooseCaller(1).Find<BlankGame>();
        var overTimes = 0;
        game.ActionGameOverTime(() => overTimes++);
        Assert.True(phone.Reads("00:30"));
        // The label reaches 00:00 before the level is closed; the next wait allows up to 0.6 s for
        // that.
        Assert.True(phone.Wait(seconds: 30.5).Reads("00:00"));

        phone.WaitUntil(() => game.LevelController.IsOverTime, seconds: 0.6);
        // In the frame where IsOverTime turns true the game has not been told yet. One step later
        // it has, exactly once.
        Assert.Equal(0, game.TimeOuts);
        Assert.True(phone.Step().Find<LevelController>().IsGameDone);
        Assert.Equal(1, game.TimeOuts);
        Assert.Equal(Color.White, game.objChangeColor[0].Color);

        phone.Wait(seconds: 0.3).TapAt(RoundZones.Play.Center);
        Assert.Equal(game.colorComplete, game.objChangeColor[0].Color);
        // The tap after the end was not counted, and the callback given to ActionGameOverTime was
        // not called although the game's own time-out ran.
        Assert.Equal((1, 1, 0), (game.TimeOuts, overTimes, game.inputHandler.touchAmount));
    }

    [Theory]
    [InlineData(true, "YOU WIN", "win")]
    [InlineData(false, "YOU LOSE", "lose")]
    public void A_round_has_one_verdict_and_one_finish_three_real_seconds_later(bool wins, string text, string sound)
    {
        using var phone = BlankGame.InRound();
        var finishes = 0;
        MiniGameManager.OnFinishGameEvent += () => finishes++;
        (Action First, Action Second) verdicts = wins ? (Round.Win, Round.Lose) : (Round.Lose, Round.Win);

        // With game time frozen, the three seconds can only be counted in real time.
        GameTime.Scale = 0;
        verdicts.First();
        phone.Wait(seconds: 1);

        // A game that decides twice is at fault, and its second word changes nothing.
        verdicts.Second();
        // The second verdict is not refused at the call: the exception surfaces from the next
        // step.
        Assert.Throws<InvalidOperationException>(() => phone.Step());
        // About 2.9 s after the verdict the text is still up; 0.2 s later it is gone, the finish
        // event has fired and the level index is back at -1.
        Assert.True(phone.Wait(seconds: 1.9).Reads(text));
        Assert.False(phone.Reads("00:30") || Round.Timer.Running);
        Assert.Equal([sound], phone.Played.Where(played => played is "win" or "lose"));
        Assert.Equal(0, finishes);

        Assert.False(phone.Wait(seconds: 0.2).Reads(text));
        Assert.Equal((1, -1), (finishes, Round.LevelIndex));

        // A verdict given after the finish must not start another one, even when left 4 s to do
        // so.
        verdicts.Second();
        phone.Wait(seconds: 4);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void A_game_loaded_during_a_verdict_gets_the_camera_at_rest_and_is_not_released_by_it()
    {
        using var phone = BlankGame.InRound();
        var (camera, first) = (Camera.Main, phone.Find<LevelController>());
        // Taken before the camera is disturbed. Projection, size, position and angle are then all
        // changed, so each has to be restored for the last comparison to hold.
        var rest = (camera.IsOrthographic, camera.OrthographicSize, camera.Transform.LocalToWorld);
        (camera.IsOrthographic, camera.OrthographicSize) = (false, 3);
        (camera.Transform.Position, camera.Transform.LocalAngle) = (Vector3.One, 30);

        Round.Win();
        Round.LoadGame(Games.All[0]);
        // Outlasts the three seconds of the verdict. Were it still pending, it would release the
        // new game and set the index to -1.
        phone.Wait(seconds: 4);

        Assert.False(first.IsAlive() || phone.Reads("YOU WIN"));
        Assert.Equal(Games.All[0].ID, Round.LevelIndex);
        Assert.Equal(rest, (camera.IsOrthographic, camera.OrthographicSize, camera.Transform.LocalToWorld));
    }

    [Fact]
    public void Any_game_can_follow_any_other_with_the_camera_right()
    {
        using var phone = Phone.AtHome();
        var games = Games.All.Select(game => game.AssetName).ToList();
        foreach (var game in games)
        {
            // Evaluated lazily: the rounds are played when the list is made in the assertion
            // below. Each earlier game, the same one included, runs for 4 s before the game under
            // test starts.
            var views = games.Select(earlier =>
            {
                phone.StartRound(earlier).Play(ScriptedPlayer.For(earlier), until: () => Round.Timer.ElapsedSeconds > 4);
                phone.StartRound(game);

                // Rounded, since a level's first frame may or may not hold a physics step.
                var (camera, pose) = (Camera.Main, Camera.Main.Transform);
                return (camera.IsOrthographic, camera.OrthographicSize, pose.Rotation, Vector3.Round(pose.Position * 10));
            });
            // Whatever came before, the views must collapse into one. BallJump and SoundChallenge
            // are the two games seen in perspective.
            Assert.Equal(game is not ("BallJump" or "SoundChallenge"), Assert.Single(views.Distinct().ToList()).IsOrthographic);
        }
    }

    [Fact]
    public void The_hint_goes_at_the_first_press_on_the_level_and_not_at_one_on_a_button()
    {
        using var phone = BlankGame.InRound();
        Assert.True(phone.Tap("Microphone").Reads("Tap"));
        Assert.False(phone.TapAt(RoundZones.Play.Center).Reads("Tap"));

        phone.Tap("Back").Tap("Back");
        Assert.True(BlankGame.Choose(phone).ChooseCaller(1).Step().Reads("Tap"));
        // The call window counts as part of the level, so a press there takes the hint away as
        // well.
        Assert.False(phone.TapAt(RoundZones.CallWindow.Center).Reads("Tap"));
    }
}
