/*
 * Checks the cucumber-chopping game by tapping the play field of a rehearsed phone and reading
 * back scores, marks, sounds and crowns. Start opens a round and Chop taps once, while Play(null)
 * lets time run without a player until the verdict or a given condition. A knife travels over the
 * cucumber, so most tests first wait until it is above it. Several then set the score or the
 * knife's position directly to reach a case that taps alone would hardly hit.
 */
using MiniGame;
using Ringtoon.App.Calls.Characters;
using Ringtoon.App.Content.Levels;
using Ringtoon.App.Core.Saving;
using Ringtoon.App.MiniGames.Cutcumber;
using Ringtoon.Engine.Rendering.Flat;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Players;

namespace Ringtoon.Tests.App.MiniGames;

public sealed class CutcumberTests : IDisposable
{
    private const string Name = "Cutcumber";
    private const string Hint = "Tap fast to chop!";

    private readonly Phone _phone = Phone.AtHome();

    private static float Elapsed => MiniGameManager.Instance.Timer.ElapsedSeconds;

    public void Dispose() => _phone.Dispose();

    [Fact]
    public void A_child_wins_most_rounds_and_a_dawdler_or_an_idle_player_none()
    {
        Assert.InRange(_phone.CountWins(Name, () => new CucumberPlayer()), 14, 20);
        // Two taps a second must lose all of three rounds, which pins the bot's pace above that of
        // a slow child.
        Assert.Equal(0, _phone.CountWins(Name, () => new CucumberPlayer(tapsPerSecond: 2), rounds: 3));
        Assert.Equal(0, _phone.CountWins(Name, () => null));
    }

    [Fact]
    public void A_tap_over_the_cucumber_chops_counts_widens_and_leaves_a_mark_that_stays()
    {
        var game = Start();
        // After a second the knife is over the cucumber, where a tap counts. Clearing the sounds
        // leaves the chop as the one to be heard.
        _phone.Wait(seconds: 1).Played.Clear();

        // A finger that stays down is still one cut.
        _phone.Press(RoundZones.Play.Center);
        var mark = Assert.Single(Marks(game.cucumber));
        Assert.Equal(game.kimCut.Position.X, mark.Position.X, tolerance: 0.15f);
        Assert.Equal(game.maskCut.Transform.Position.Y, mark.Position.Y, tolerance: 1e-4f);
        Assert.Equal("Crash", game.anim.State?.Name);
        Assert.False(_phone.Reads(Hint));

        _phone.Wait(seconds: 1).Release();
        Assert.Equal("1\nYOU", game.txtSlideRequire.Text);
        // One cut widens the cucumber by 0.002 along X and leaves its other axes alone.
        Assert.Equal(new Vector3(1.002f, 1, 1), game.cucumber.LocalScale);
        Assert.Equal(["chop"], _phone.Played);

        DataManager.I.SaveData.SoundVolume = 0;
        Chop().Play(null);
        Assert.Equal(2, Marks(game.cucumber).Count());
        // The list is filtered by name since playing on to the verdict may add other sounds. The
        // second cut leaves a mark but, muted, no second chop.
        Assert.Equal(["chop"], _phone.Played.Where(sound => sound == "chop"));
    }

    [Fact]
    public void Drumming_leaves_every_mark_but_keeps_the_slices_in_sight_a_pile_of_upright_ones()
    {
        var game = Start();
        _phone.Wait(seconds: 0.5);
        while (game.score < 300)
            Chop();

        Assert.Equal(300, Marks(game.cucumber).Count());
        // Marks outlive their pictures, so those in sight are found by enabled renderers and
        // sorted from left to right to compare neighbours.
        var shown = game.cucumber.SceneObject.FindAll<SpriteRenderer>().Where(picture => picture.Enabled && picture.SceneObject.Find<Slice>() is not null)
            .OrderBy(picture => picture.Transform.Position.X).ToList();
        Assert.InRange(shown.Count, 30, 100);

        // Only the newest slice may lie close on the one before it.
        var xs = shown.Select(picture => picture.Transform.Position.X).ToList();
        // Zip pairs each slice with its right-hand neighbour, and SkipLast drops the final pair,
        // the one with the newest slice: 40 slices give 39 gaps, of which 38 are checked.
        Assert.All(xs.Zip(xs.Skip(1)).SkipLast(1), pair => Assert.True(pair.Second - pair.First >= 0.4f, $"{pair}"));
        // The slice's parent must undo the cucumber's widening. At 0.002 a cut, 300 cuts make a
        // width of 1.6, so the parent needs 0.625 for a product of 1.
        Assert.All(shown, picture => Assert.Equal(1, picture.SceneObject.Parent!.Transform.LocalScale.X * game.cucumber.LocalScale.X, 1e-3f));
    }

    [Fact]
    public void Taps_before_the_cucumber_on_a_button_past_the_end_or_after_the_verdict_do_nothing()
    {
        var game = Start();
        Chop();
        Assert.True(_phone.Reads(Hint));

        _phone.Wait(seconds: 1).Tap("Microphone");
        // Confirms that the knife was in a place where a cut would count, so the zero at the end
        // is owed to the button and not to the position.
        Assert.True(game.CheckOnObject());

        _phone.Play(null, until: () => !game.CheckOnObject());
        Chop();
        Assert.Null(_phone.Verdict);

        _phone.Play(null);
        // Pulls the knife back over the cucumber after the verdict. Without this the last tap
        // would be refused for its position and prove nothing about the finished round.
        game.kimCut.Position -= Vector3.UnitX * 5;
        Assert.True(game.CheckOnObject());
        Chop();
        Assert.Equal("0\nYOU", game.txtSlideRequire.Text);
    }

    [Fact]
    public void The_bot_cuts_only_its_own_cucumber_in_silence_and_never_twice_within_a_fifth_of_a_second()
    {
        var bot = Start().bot;
        var cuts = new List<double>();
        // The condition serves as an observer: it notes the time of each new cut and returns
        // false, so the round runs to its verdict. It adds one entry per call, so two cuts at once
        // would show up as a gap that is too short.
        _phone.Play(null, until: () =>
        {
            if (bot.Score > cuts.Count)
                cuts.Add(GameTime.Now);

            return false;
        });

        Assert.InRange(bot.Score, 72, 95);
        Assert.All(cuts.Zip(cuts.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 0.2));
        Assert.InRange(cuts[^1] - cuts[0], 19, 20.1);
        Assert.Equal(bot.Score, Marks(bot.cucumber).Count());
        // Width follows from the score alone: 80 cuts would give 1.16.
        Assert.Equal(1 + 0.002f * bot.Score, bot.cucumber.LocalScale.X, tolerance: 1e-4f);
        Assert.Equal($"{bot.Score}\nCrumble", bot.infoText.Text);
        Assert.DoesNotContain("chop", _phone.Played);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void The_verdict_comes_when_the_knife_arrives_and_goes_to_the_crown_which_a_tie_gives_the_player(int lead, bool wins)
    {
        var game = Start();
        var cheer = _phone.Find<ScoreCheer>();
        _phone.Play(null, until: () => Elapsed > 28);
        // Set two seconds before the end, when the bot's cutting is expected to be over; a later
        // cut by it would change the lead under test.
        game.score = game.bot.Score + lead;

        Assert.Equal(wins, _phone.Play(null).Verdict);
        Assert.Equal((wins, !wins), (cheer._playerCrown.IsActive, cheer._botCrown.IsActive));
        Assert.Equal(30, Elapsed, tolerance: 0.1f);
        Assert.Equal(game.posTarget.Position.X, game.kimCut.Position.X, tolerance: 1e-3f);
        Assert.True(game.txtSlideRequire.IsVisible && game.kimCutVisual!.FindAll<SpriteRenderer>()[0].IsVisible);
        // The round ends because the knife arrives, not because the clock runs out, so the level
        // must not count as over time even two seconds later.
        Assert.False(_phone.Wait(seconds: 2).Find<LevelController>().IsOverTime);
    }

    [Fact]
    public void The_bot_is_named_after_the_caller_who_is_picked_once_the_level_has_loaded()
    {
        var bot = _phone.ChooseGame(Name).ChooseCaller(2).Step().Find<CutCucumber>().bot;

        // Callers are chosen counting from one, hence index 1 for caller 2. The label holds the
        // score, a line break and then the name.
        Assert.Equal(CharacterConfig.I.CharacterInfoCalls[1].Name, bot.infoText.Text.Split('\n')[1]);
    }

    /// <summary>
    /// Goes by the slices and returns their parents, since the parent carries the position and the
    /// counter-scale of a cut.
    /// </summary>
    private static IEnumerable<Transform> Marks(Transform cucumber) =>
        cucumber.SceneObject.FindAll<Slice>().Select(slice => slice.SceneObject.Parent!.Transform);

    private CutCucumber Start() => _phone.StartRound(Name).Find<CutCucumber>();

    private Phone Chop() => _phone.TapAt(RoundZones.Play.Center);
}
