/*
 * Plays the candy game, in which the player and a bot each trace a shape's line with a pen, and
 * checks how pieces break, how straying is punished and who wins. Start begins a round and stores
 * its controller in _game, from which Mine, Bots and the trail helpers read, so it has to run
 * first. Tip and Line turn candy positions into screen positions, where the simulated finger
 * works. Stray and Scribble lay a known number of dots off the line, and Trail spells the dots out
 * as letters to compare. ForEachCandy repeats a check for each shape.
 */
using MiniGame;
using Ringtoon.App.Content.Levels.BreakCandy;
using Ringtoon.App.MiniGames.BreakCandy;
using Ringtoon.Engine.Input;
using Ringtoon.Engine.Rendering;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Players;
using SkiaSharp;

namespace Ringtoon.Tests.App.MiniGames;

public sealed class BreakCandyTests : IDisposable
{
    private const string Name = "BreakCandy";

    /// <summary>A move, in screen units, that is just long enough for a new dot.</summary>
    private const float DotStep = 29;

    private readonly Phone _phone = Phone.AtHome();
    /// <summary>
    /// Null until Start has run, and replaced with each new round.
    /// </summary>
    private CustomLevelController _game = null!;

    private Candy Mine => _game.currentCandy;

    private Candy Bots => _game.currentBotCandy;

    public void Dispose() => _phone.Dispose();

    [Fact]
    public void A_steady_player_wins_most_rounds_and_an_idle_one_none()
    {
        Assert.InRange(_phone.CountWins(Name, () => new CandyPlayer()), 16, 20);
        Assert.Equal(0, _phone.CountWins(Name, () => null));
    }

    [Fact]
    public void One_quick_lap_frees_every_shape_with_a_crack_for_each_piece()
    {
        ForEachCandy(() =>
        {
            // A new round must begin with no point checked, even after a round in which the same
            // kind of candy was freed.
            Assert.DoesNotContain(Mine.SceneObject.FindAll<CheckPoint>(), point => point.HasChecked);
            _phone.Played.Clear();

            // Once round in three quarters of a second.
            _phone.Press(Tip(Mine));
            foreach (var point in Line(Mine))
                _phone.MoveTo(point);

            // The verdict must be there within two frames of the last point. The candy's name is
            // the failure message, as the loop runs through all of them.
            Assert.True(_phone.Step(2).Verdict, Mine.SceneObject.Name);
            Assert.True(_phone.Reads("YOU WIN"));
            Assert.False(Mine._dots.IsActive);
            // The sounds were cleared before the press, so the count is one crack for each piece
            // of this lap.
            Assert.Equal(Mine.parts._outsizeParts.Length, _phone.Played.Count(sound => sound == "candy-break"));
        });
    }

    [Fact]
    public void An_exact_bot_frees_every_shape_in_silence_either_way_round_and_wins()
    {
        foreach (var direction in Enum.GetValues<Candy.Direction>())
        {
            ForEachCandy(() =>
            {
                _phone.Wait(seconds: 1.1).Played.Clear();
                Bots.AutoMovePen(perfect: true, direction);
                var pieces = Bots.parts._outsizeParts;
                // Going left the pen meets the first piece of the array first, the other way round
                // the last.
                var first = direction == Candy.Direction.Left ? pieces[0] : pieces[^1];
                _phone.WaitUntil(() => pieces.Any(piece => piece.HasBreak));
                Assert.True(first.HasBreak);

                // Nobody plays, so the bot finishes and the player loses. The time range below
                // keeps that from being a mere time-out.
                Assert.False(_phone.Play(null).Verdict);
                Assert.True(Bots.IsCompleted, Bots.SceneObject.Name);
                Assert.InRange(MiniGameManager.Instance.Timer.ElapsedSeconds, 13, 20);
                Assert.DoesNotContain(_phone.Played, sound => sound == "candy-break" || sound.StartsWith("xylophone"));
            });
        }
    }

    [Fact]
    public void The_pieces_of_every_candy_cover_the_slab_around_the_shape_once_and_the_shape_never()
    {
        const int PixelsPerUnit = 10;
        ForEachCandy(() =>
        {
            var shape = Sprite.Load($"breakcandy/shapes/{Mine.SceneObject.Name}");
            using var outline = shape.ReadPath("outline");
            using var cover = new SKBitmap(80, 80);
            using var canvas = new SKCanvas(cover);
            // Half-transparent, so that a pixel under one piece ends at alpha 128 and an uncovered
            // one at 0.
            using var half = new SKPaint { Color = SKColors.White.WithAlpha(128) };
            canvas.Clear();
            foreach (var piece in Mine.parts._outsizeParts.Select(part => part.Spr))
            {
                var middle = (piece.Transform.Position - Mine.Transform.Position) * PixelsPerUnit;
                var picture = piece.Sprite!;
                // Brings the picture from its own width to the width the piece has in the world,
                // in pixels of the bitmap.
                var scale = piece.Size.X * PixelsPerUnit / picture.Size.X;
                // Pixel 40 is the middle of the 80-pixel bitmap. Y is subtracted because it grows
                // upwards in the world and downwards in the bitmap. Setting the whole matrix also
                // drops the one left by the piece before.
                canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, 40 + middle.X, 40 - middle.Y));
                // Moves the picture back by half its size, so that its middle and not its corner
                // lands on the piece's position.
                canvas.Translate(-picture.Size.X / 2, -picture.Size.Y / 2);
                canvas.DrawPicture(picture.Picture, half);
            }

            // Only the pixels along the seams and the outline may be anything else.
            var pixels = Enumerable.Range(6, 68).SelectMany(_ => Enumerable.Range(6, 68), (x, y) => (x, y)).ToList();
            // Expects 0 inside the shape and 128 around it, so a gap or a piece lying over the
            // shape is off by 128 and counts as wrong.
            var wrong = pixels.Count(at => Math.Abs(cover.GetPixel(at.x, at.y).Alpha - (IsInShape(at) ? 0 : 128)) > 64);
            // The 68 by 68 pixels looked at make 4624, so up to 115 may differ.
            Assert.InRange(wrong, 0, pixels.Count / 40);

            // The outline is ten times as fine as the bitmap, and the 5 picks the pixel's middle:
            // pixel 40 is tested at 405.
            bool IsInShape((int X, int Y) at) => outline.Contains(at.X * 10 + 5, at.Y * 10 + 5);
        });
    }

    [Fact]
    public void A_piece_breaks_outwards_at_its_last_star_however_often_the_first_is_touched()
    {
        Start();
        var (piece, line) = (Mine.parts._outsizeParts[0], Line(Mine));
        // Taken before the break, to be compared with the place where the piece comes to rest one
        // unit further out.
        var distance = piece.Transform.LocalPosition.Length();
        _phone.Press(line[0]);
        // Goes back and forth between two points and on to a third. Repeated visits must not add
        // up to a break; that takes the point at index 5 below.
        foreach (var index in (int[])[2, 0, 2, 0, 2, 3])
            _phone.MoveTo(line[index]).Step(2);

        Assert.False(piece.HasBreak);

        _phone.MoveTo(line[5]).Wait(seconds: 0.85);
        Assert.Equal(piece, Assert.Single(Mine.parts._outsizeParts, part => part.HasBreak));
        Assert.Equal(0, piece.Spr.Color.A);
        Assert.Equal(distance + 1, piece.Transform.LocalPosition.Length(), 0.01f);
    }

    [Fact]
    public void Astray_the_pen_warns_seven_times_and_the_fifth_error_loses_and_stops_both_pens()
    {
        Start().Wait(seconds: 2);
        // Three units short of DotStep, so no dot may appear.
        _phone.Press(Tip(Mine)).MoveTo(Tip(Mine) + new Vector2(DotStep - 3, 0));
        Assert.Equal("", Trail());

        Stray(dots: 11);
        // The leap gives one plain dot, and eleven more give seven warnings and four errors. The
        // next dot is the fifth error and loses.
        Assert.Equal(".WWWWWWWEEEE", Trail());
        Assert.Null(_phone.Verdict);

        Scribble(dots: 1);
        Assert.False(_phone.Verdict);
        Assert.True(_phone.Reads("YOU LOSE"));

        var pens = (Tip(Mine), Tip(Bots));
        // An odd number of moves ends one step away from the start, so a pen that still followed
        // the finger would be noticed.
        Scribble(dots: 21);
        Assert.Equal(pens, (Tip(Mine), Tip(Bots)));
    }

    [Fact]
    public void One_dot_on_the_line_forgives_all_that_went_before()
    {
        Start().Press(Tip(Mine));
        // Leaves one plain dot, seven warnings and three errors. The leap back to the line adds
        // the fourth error, one short of losing.
        Stray(dots: 10);
        _phone.MoveTo(Line(Mine)[0]).Step(2);
        // Begins again with a plain dot and full warnings. Had the count gone on, its first error
        // would have lost the round.
        Stray(dots: 11);

        Assert.Equal(".WWWWWWWEEEE" + ".WWWWWWWEEEE", Trail());
        Assert.Null(_phone.Verdict);
    }

    [Fact]
    public void The_bot_stays_still_when_the_player_fails_within_the_first_second()
    {
        Start().Press(Tip(Mine));
        var rest = Tip(Bots);
        // One dot from the leap and twelve more reach the fifth error before the bot has set off.
        Stray(dots: 12);
        Assert.False(_phone.Verdict);

        _phone.Wait(seconds: 2);
        Assert.Equal(rest, Tip(Bots));
    }

    [Fact]
    public void A_failed_bot_ends_nothing_so_the_player_can_still_win_or_run_out_of_time()
    {
        foreach (var player in (CandyPlayer?[])[new CandyPlayer(), null])
        {
            Start();
            // Gives the bot a zigzag far from its shape to follow, so that it is sure to go astray
            // and fail.
            Bots.lineRenderer.Points = [new(-6, 0, 0), new(-6, 9, 0), new(-6, -9, 0), new(6, -9, 0)];
            _phone.WaitUntil(() => Bots.IsFailed);
            var rest = Tip(Bots);
            Assert.Null(_phone.Wait(seconds: 1).Verdict);
            Assert.Equal(rest, Tip(Bots));

            // The same failed bot is met by a player who wins and by nobody, which ends in a loss
            // by time.
            Assert.Equal(player is not null, _phone.Play(player).Verdict);
            Assert.Equal(player is null, _game.LevelController.IsOverTime);
        }
    }

    [Fact]
    public void Only_a_press_on_the_players_own_pen_moves_it_but_any_press_ends_the_hint()
    {
        const string Hint = "Drag the pen on the line";
        Start();
        var (mine, bots, aside) = (Tip(Mine), Tip(Bots), new Vector2(300, 0));
        Assert.True(_phone.Reads(Hint));
        Assert.Equal(MiniGameManager.Instance.CharacterInfoSO!.Name, _game._tmpBot.Text);

        _phone.Felt.Clear();
        // The first drag starts beside the player's pen and sweeps across it; the second starts on
        // the bot's pen. Neither may pick anything up.
        _phone.Drag(mine - aside, mine + aside, seconds: 0.2).Drag(bots, bots + aside, seconds: 0.2);
        Assert.Equal((mine, bots), (Tip(Mine), Tip(Bots)));
        Assert.False(_phone.Reads(Hint));
        Assert.Empty(_phone.Felt);

        // Caught by its barrel, it keeps its place under the finger.
        var (barrel, move) = (mine + new Vector2(90, 110), new Vector2(20, -10));
        // The finger is off the tip by (90, 110), and the tip must move by the drag alone and not
        // jump to the finger. The move after the drag must not carry it further.
        _phone.Drag(barrel, barrel + move).MoveTo(barrel + aside);
        Assert.Equal(0, Vector2.Distance(mine + move, Tip(Mine)), 0.01f);
        Assert.Contains("SoftImpact", _phone.Felt);
    }

    [Fact]
    public void A_pen_let_go_over_a_button_is_not_carried_off_by_the_next_press_there()
    {
        var button = Start().Locate("Microphone");
        var rest = Tip(Mine);
        // The finger lets go over the button. If the pen still counted as held, the next press
        // there would drag it along.
        _phone.Press(rest).MoveTo(button).Release();
        _phone.Press(button).MoveTo(rest + new Vector2(200, 0));
        Assert.Equal(0, Vector2.Distance(rest, Tip(Mine)), 0.01f);
    }

    private static Vector2 Tip(Candy candy) => Camera.Main.WorldToScreen(candy.customPlayerController._dotObj.Transform.Position);

    /// <summary>
    /// The points are local to the candy, so they go through its transform before the camera turns
    /// them into screen positions.
    /// </summary>
    private static Vector2[] Line(Candy candy) =>
        [.. candy.lineRenderer.Points.Select(point => Camera.Main.WorldToScreen(candy.Transform.ToWorld(point)))];

    private Phone Start()
    {
        _game = _phone.StartRound(Name).Find<CustomLevelController>();
        return _phone.Step(2);
    }

    private void ForEachCandy(Action check)
    {
        var all = BreakCandyLevel.Candies.candies;
        foreach (var template in all)
        {
            // With a single template in the list, the round can only be built with that candy.
            BreakCandyLevel.Candies.candies = [template];
            Start();
            check();
        }

        // The list is static and outlives the phone, so the full set is put back for later rounds.
        BreakCandyLevel.Candies.candies = all;
    }

    /// <summary>Leaps to the middle of the shape, which leaves one dot before the band notices, and makes more there.</summary>
    private void Stray(int dots)
    {
        _phone.MoveTo(Camera.Main.WorldToScreen(Mine.Transform.Position)).Step(2);
        Scribble(dots);
    }

    private void Scribble(int dots)
    {
        // Steps up and down by turns, so each move is long enough for a dot while the pen stays
        // near one spot: three moves end just one step up.
        for (var dot = 0; dot < dots; dot++)
            _phone.MoveTo(Pointer.Position + new Vector2(0, dot % 2 == 0 ? DotStep : -DotStep));
    }

    private string Trail() => string.Concat(Mine._dots.FindAll<Dot>().Select(Letter));

    /// <summary>
    /// Reads a dot's state from its colour, as E for error, W for warning and a full stop for any
    /// other.
    /// </summary>
    private static char Letter(Dot dot) => dot._spr.Color == dot._error ? 'E' : dot._spr.Color == dot._warning ? 'W' : '.';
}
