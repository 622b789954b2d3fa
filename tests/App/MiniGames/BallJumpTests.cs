/*
 * Plays the ball game on a simulated phone and checks its rules through the ball's position, its
 * count of passed walls and the round's verdict. StartRound begins each round, with a seed where
 * the layout should vary. After that a BallJumpPlayer plays, or the test taps the glass, places
 * the ball or calls the controller itself to reach a case directly. Tests that stay in one round
 * keep the controller in a local, while Ball looks it up again.
 */
using MiniGame;
using Ringtoon.App.Content.Levels;
using Ringtoon.App.Core.Saving;
using Ringtoon.App.MiniGames.BallJump;
using Ringtoon.Engine.Rendering;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Players;

namespace Ringtoon.Tests.App.MiniGames;

public sealed class BallJumpTests : IDisposable
{
    private const string Game = "BallJump";

    /// <summary>
    /// A press here counts as play, unlike one on a button such as "Back".
    /// </summary>
    private static readonly Vector2 Glass = RoundZones.Play.Center;

    /// <summary>
    /// The test framework makes a new instance of the class for each test and each row of a theory,
    /// so every one gets its own phone.
    /// </summary>
    private readonly Phone _phone = Phone.AtHome();

    /// <summary>
    /// Looked up on each read, because a test may start several rounds and an earlier controller
    /// would belong to a finished one.
    /// </summary>
    private BallController Ball => _phone.Find<BallController>();

    private float Height => Ball.Transform.Position.Y;

    public void Dispose() => _phone.Dispose();

    [Fact]
    public void A_player_wins_most_rounds_at_every_wall_and_an_idle_one_none()
    {
        var notesBeaten = new HashSet<int>();
        var wins = 0;
        for (var seed = 1; seed <= 20; seed++)
        {
            // Skips lost rounds and rounds without a verdict alike, since null is not true either.
            if (_phone.StartRound(Game, seed).Play(new BallJumpPlayer()).Verdict != true)
                continue;

            wins++;
            notesBeaten.UnionWith(Ball.Walls.Select(wall => wall.IdNot));
        }

        Assert.InRange(wins, 14, 20);
        // Only walls from won rounds are collected, so all seven notes here mean that a wall of
        // each note can be beaten.
        Assert.Equal(7, notesBeaten.Count);
        Assert.Equal(0, _phone.CountWins(Game, () => null, rounds: 5));
    }

    [Fact]
    public void Tap_lifts_hold_hovers_and_release_drops()
    {
        _phone.StartRound(Game).Wait(seconds: 1.1);
        Assert.InRange(Height, -0.01f, 0.0034f);
        Assert.DoesNotContain(_phone.Played, sound => sound.StartsWith("note-"));
        Assert.True(_phone.Reads("Tap to bring up"));
        Assert.True(_phone.Wait(seconds: 1).Reads("Hold to keep height"));

        _phone.Press(Glass).Wait(seconds: 0.3);
        var hovering = Height;
        Assert.InRange(hovering, 0.5f, 0.8f);
        // The first press takes the hint away.
        Assert.Empty(_phone.Stage.Scenes.FindAll<TutorialCanvas>());

        _phone.Wait(seconds: 1);
        Assert.Equal(hovering, Height, tolerance: 0.001f);
        // The bar shows the height as a share of yUp, so it can be worked out from the height
        // measured above.
        Assert.Equal(hovering / Ball.yUp, Ball.barFillForce.FillAmount, tolerance: 0.01f);
        // No note had sounded before the press, so both come from this one press and its hold.
        Assert.Equal(2, _phone.Played.Count(sound => sound == "note-c"));

        _phone.Release().Wait(seconds: 0.6);
        Assert.InRange(Height, -0.01f, 0.0034f);
    }

    [Fact]
    public void Climbing_plays_the_scale_and_ends_at_the_ceiling_unless_sound_is_off()
    {
        _phone.StartRound(Game);
        // The taps come 0.13 seconds apart, quicker than the ball can sink back, so it climbs step
        // by step to the ceiling.
        for (var tap = 0; tap < 20; tap++)
            _phone.TapAt(Glass).Wait(seconds: 0.13);

        string[] scale = ["note-c", "note-d", "note-e", "note-f", "note-g", "note-a", "note-b", "note-c2"];
        // Repeats are dropped but the order of first hearing stays, so this checks the scale from
        // bottom to top.
        Assert.Equal(scale, _phone.Played.Where(sound => sound.StartsWith("note-")).Distinct());
        Assert.InRange(Height, Ball.yUp - 1, Ball.yUp + 1);

        DataManager.I.SaveData.SoundVolume = 0;
        _phone.Played.Clear();
        // The list was emptied just before, so this tap must add no sound of any kind.
        Assert.Empty(_phone.TapAt(Glass).Played);
    }

    [Fact]
    public void A_wall_rolls_the_ball_back_for_two_seconds()
    {
        var ball = _phone.StartRound(Game).Find<BallController>();
        // Nobody touches the glass, so the ball runs along the floor into the first wall.
        _phone.WaitUntil(() => ball.IsMoveBehide);
        var bumpedAt = ball.Transform.Position.Z;
        Assert.Contains("bump", _phone.Played);

        _phone.WaitUntil(() => !ball.IsMoveBehide, seconds: 2.2);
        // Two seconds backwards at the ball's own speed, with some room for the frames at either
        // end.
        Assert.Equal(bumpedAt - 2 * ball.speed, ball.Transform.Position.Z, tolerance: 0.6f);
        Assert.Equal(0, ball.TilesPassed);
    }

    [Theory]
    [InlineData(-0.7f, false)]
    [InlineData(-0.52f, true)]
    [InlineData(0.52f, true)]
    [InlineData(0.7f, false)]
    public void A_hole_lets_through_what_its_marker_spans_even_if_it_grazes_a_lip(float offCenter, bool passes)
    {
        var ball = _phone.StartRound(Game).Find<BallController>();
        // Without gravity the ball keeps the height set on the next line until it reaches the
        // wall.
        ball.rb.UsesGravity = false;
        // Starts two units before the first wall, off the marker's middle by the tested amount.
        // 0.52 must pass and 0.7 must not, above and below alike.
        ball.Transform.Position = ball.Walls[0].PosHold.Position + new Vector3(ball.Transform.Position.X, offCenter, -2);
        _phone.Wait(seconds: 1.2);
        // A pass gives one wall and no rolling back; a hit gives no wall and rolling back.
        Assert.Equal((passes ? 1 : 0, !passes), (ball.TilesPassed, ball.IsMoveBehide));
    }

    [Fact]
    public void A_ball_held_up_by_a_finger_on_the_interface_rolls_back()
    {
        var ball = _phone.StartRound(Game).Find<BallController>();
        // On the glass, 0.3 seconds of pressing lifts the ball by at least 0.5. The same press on
        // "Back" leaves it at the floor and rolling backwards.
        _phone.Wait(seconds: 1).Press(_phone.Locate("Back")).Wait(seconds: 0.3);
        Assert.True(ball.IsMoveBehide);
        Assert.InRange(Height, -0.01f, 0.0034f);
    }

    [Fact]
    public void Passing_a_wall_moves_the_marker_on_and_counts_once_however_often_it_is_crossed()
    {
        var ball = _phone.StartRound(Game).Find<BallController>();
        Assert.Equal([ball.Walls[0].IdNot], MarkedNotes());

        _phone.Play(new BallJumpPlayer(), until: () => ball.TilesPassed == 1).Wait(seconds: 0.3);
        Assert.Equal([ball.Walls[1].IdNot], MarkedNotes());
        Assert.True(ball.Walls[0].passEffect.LiveCount > 0);

        var wall = ball.Walls[0].Transform.Position.Z;
        // Sends the ball back by hand through the wall it has passed. The waits then see it two
        // units before the wall and two beyond, so it crosses twice more without being counted or
        // heard again.
        ball.MoveBehide();
        _phone.WaitUntil(() => ball.Transform.Position.Z < wall - 2).WaitUntil(() => ball.Transform.Position.Z > wall + 2);
        Assert.Equal(1, ball.TilesPassed);
        Assert.Single(_phone.Played, "wall-pass");

        int[] MarkedNotes() => [.. Enumerable.Range(0, 7).Where(note => ball.safeAreaAll[note].SceneObject.IsActive)];
    }

    [Theory]
    [InlineData(21)]
    [InlineData(3)]
    public void The_walls_show_only_the_letter_on_the_bar_and_no_name_tag_lies_on_a_face(int seed)
    {
        var ball = _phone.StartRound(Game, seed).Find<BallController>();
        var tags = _phone.Stage.Scenes.FindAll<TagClearOfWalls>().Select(clear => clear.tag).ToList();
        var (frames, youShown) = (0, 0);
        // The condition serves as a check on each frame. It returns false every time, so it never
        // cuts the round short.
        _phone.Play(new BallJumpPlayer(), until: () =>
        {
            // No letter shows beyond the wall that the bar asks for, which shows its own.
            var faces = ball.Walls.Select(WallFace.Of).ToList();
            // With two walls passed, faces 0 to 2 are skipped and those from 3 on are checked.
            Assert.All(faces.Skip(ball.TilesPassed + 1), face => Assert.False(face.letter.Enabled && face.IsStanding));
            // After the last wall the count equals the number of faces, and there is no next face
            // to look up.
            if (ball.TilesPassed < faces.Count)
            {
                Assert.True(faces[ball.TilesPassed].letter.Enabled);
                Assert.True(ball.safeAreaAll[ball.Walls[ball.TilesPassed].IdNot].SceneObject.IsActive);
            }

            foreach (var tag in tags.Where(tag => tag.Enabled && tag.ScreenArea is not null))
            {
                var features = faces.Where(face => face.IsStanding).SelectMany(face => face.FeaturesOnScreen());
                Assert.DoesNotContain(features, feature => feature.Overlaps(tag.ScreenArea!.Value));
                youShown += tag.Text == "You" ? 1 : 0;
            }

            frames++;
            return false;
        });

        // A win shows that the checks ran over a round played to a proper end.
        Assert.True(_phone.Verdict);

        // It goes only where it must.
        Assert.InRange(youShown, frames / 2, frames);
    }

    /// <summary>
    /// More walls win even from five units behind. At two walls each, a lead of 0.1 wins and a lead
    /// of 0 loses, but with none or four each even a lead of 5 loses.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, false)]
    [InlineData(2, 1, -5, true)]
    [InlineData(1, 2, 5, false)]
    [InlineData(2, 2, 0.1f, true)]
    [InlineData(2, 2, 0, false)]
    [InlineData(4, 3, 0, true)]
    [InlineData(4, 4, 5, false)]
    public void Verdict_goes_by_walls_then_by_distance(int passed, int botPassed, float lead, bool wins)
    {
        var ball = _phone.StartRound(Game).Find<BallController>();
        for (var i = 0; i < passed; i++)
            ball.NextTile();

        for (var i = 0; i < botPassed; i++)
            ball.bot.NextTile();

        // Set after the walls are counted and with no frame before the call below, so neither ball
        // moves off the tested distance.
        ball.Transform.Position = ball.Transform.Position with { Z = ball.bot.Transform.Position.Z + lead };
        ball.TimeOutCallback();
        Assert.Equal(wins, _phone.Verdict);
    }

    [Fact]
    public void Time_out_is_reported_and_the_camera_is_handed_back()
    {
        _phone.StartRound(Game);
        Assert.False(Camera.Main.IsOrthographic);

        // With no player the round runs until its time is up.
        _phone.Play(null);
        Assert.True(MiniGameManager.Instance.Timer.Finished);
        Assert.True(_phone.Reads("YOU LOSE"));

        // The camera is given back only after this delay, so the check waits just past it.
        _phone.Wait(MiniGameManager.delayTime + 0.1);
        Assert.True(Camera.Main.IsOrthographic);
        Assert.Equal((new Vector3(0, 0, -10), Quaternion.Identity), (Camera.Main.Transform.Position, Camera.Main.Transform.Rotation));
    }
}
