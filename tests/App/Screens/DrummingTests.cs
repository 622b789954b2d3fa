using Brixa.Rate;
using MiniGame;
using Ringtoon.App.Calls.Chat;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Levels;
using Ringtoon.App.MiniGames.Host;
using Ringtoon.App.MiniGames.Shared;
using Ringtoon.App.Screens.Panels;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;
using Ringtoon.Engine.UI;
using Ringtoon.Rehearsal.Driver;
using static Ringtoon.App.Services.RemoteConfig.EnumRemoteVariable;

namespace Ringtoon.Tests.App.Screens;

/// <summary>A child who drums on the screen, a tap every 60 to 100 ms, while pages, boards and popups come and go under the
/// finger. Only what a tap was aimed at may start: the first tap on a spot, and a tap a moment after the one before. A child who
/// taps steadily, as when the first tap seemed to do nothing, gets what it aims at from its first or second tap.</summary>
public sealed class DrummingTests
{
    private const double LongDrum = 3;

    /// <summary>A little longer than a page that has just come must be in view before it takes an aimed tap.</summary>
    private const double PageRest = PanelBase.SettleSeconds + 0.1;

    public static TheoryData<int, bool> Phones => new() { { 30, false }, { 60, false }, { 30, true }, { 60, true } };

    [Theory]
    [MemberData(nameof(Phones))]
    public void Drumming_on_the_games_card_opens_the_menu_and_nothing_that_comes_after_it(int framesPerSecond, bool everythingOn)
    {
        using var phone = Phone.AtHome(Setup(framesPerSecond, everythingOn));
        var starts = new Starts(phone);

        // An advert in between may be closed only by a tap that is aimed at it, after which the drumming goes on.
        var games = phone.Locate("Games");
        phone.Drum(games, LongDrum).Wait(PageRest).PastAdvert().Drum(games, LongDrum);
        Assert.Equal(["PanelMenuGame"], starts.Seen);

        // Five quick clicks, and then one that a grown-up aims a moment later.
        phone.Wait(PageRest).Tap("Back").PastAdvert().Wait(seconds: 1);
        starts.Seen.Clear();
        phone.Drum(games, seconds: 0.35).Wait(PageRest).PastAdvert();
        Assert.Equal(["PanelMenuGame"], starts.Seen);

        phone.Wait(PageRest).Tap(Games.All[4].Title).PastAdvert();
        Assert.Equal(["PanelMenuGame", "PanelPlayGame", Games.All[4].Title], starts.Seen);
    }

    /// <summary>Back lies at the same spot on the chat and on the list beneath it, which the chat uncovers as it goes.</summary>
    [Theory]
    [MemberData(nameof(Phones))]
    public void Drumming_on_back_goes_back_one_page(int framesPerSecond, bool everythingOn)
    {
        using var phone = Phone.AtHome(Setup(framesPerSecond, everythingOn)).OpenMessages().PastAdvert().ChatWith("Crumble").PastAdvert();
        var starts = new Starts(phone);

        phone.Wait(PageRest).Drum(phone.Locate("Back"), LongDrum).Wait(PageRest).PastAdvert();
        Assert.Empty(starts.Seen);
        Assert.True(phone.Shows<PanelMessageContact>());
        Assert.False(phone.Shows<PanelChat>());

        phone.Wait(PageRest).Tap("Back").PastAdvert();
        Assert.False(phone.Shows<PanelMessageContact>());
    }

    /// <summary>The next chip moves up into the place of the one that was used.</summary>
    [Theory]
    [MemberData(nameof(Phones))]
    public void Drumming_on_a_suggestion_asks_that_one_alone(int framesPerSecond, bool everythingOn)
    {
        using var phone = Phone.AtHome(Setup(framesPerSecond, everythingOn)).OpenMessages().PastAdvert().ChatWith("Crumble").PastAdvert();
        int Chips() => phone.Stage.Scenes.FindAll<SuggestionUI>().Count;
        var before = Chips();
        var first = phone.Locate("Suggestion");

        phone.Wait(PageRest).Drum(first, LongDrum);
        Assert.Equal(before - 1, Chips());

        phone.Wait(PageRest).TapAt(first);
        Assert.Equal(before - 2, Chips());
    }

    [Theory]
    [MemberData(nameof(Phones))]
    public void Drumming_through_a_win_starts_no_game_and_answers_no_popup_until_the_finger_rests(int framesPerSecond, bool everythingOn)
    {
        // With everything on, the rating prompt comes up over the board as well.
        using var phone = Phone.AtHome(Setup(framesPerSecond, everythingOn) with { AsksForRating = everythingOn });
        phone.StartRound("Cutcumber");
        var starts = new Starts(phone);

        phone.Drum(RoundZones.Play.Center, seconds: 60, until: () => phone.Verdict is not null);
        Assert.True(phone.Verdict);

        DrumOnToTheBoard(phone);
        string[] popup = everythingOn ? ["Rating prompt"] : [];
        Assert.Equal(popup, starts.Seen);

        if (everythingOn)
        {
            phone.Wait(PageRest).Tap("Close rating").PastAdvert();
            popup = [.. popup, "Rating closed"];
        }

        phone.Wait(FadeGroup.DrumBeatSeconds).Tap(Games.All[5].Title);
        Assert.Equal([.. popup, Games.All[5].Title], starts.Seen);
    }

    /// <summary>The board is the same after every game, and so is the drumming, whichever way the round goes.</summary>
    [Theory]
    [InlineData("ScreamBridge")]
    [InlineData("BreakCandy")]
    [InlineData("ChickenJump")]
    [InlineData("BallJump")]
    [InlineData("SoundChallenge")]
    public void Drumming_through_the_end_of_any_game_starts_nothing_from_the_board(string game)
    {
        using var phone = Phone.AtHome();
        phone.StartRound(game);
        var starts = new Starts(phone);

        phone.Drum(RoundZones.Play.Center, seconds: 60, until: () => phone.Verdict is not null);
        DrumOnToTheBoard(phone);
        Assert.Empty(starts.Seen);

        phone.Wait(FadeGroup.DrumBeatSeconds).Tap(Games.All[3].Title);
        Assert.Equal([Games.All[3].Title], starts.Seen);
    }

    /// <summary>Seconds between the taps of a child who taps again because the first tap seemed to do nothing.</summary>
    private static readonly double[] Steadily = [0.4, 0.7, 1.5];

    public static TheoryData<double> SteadyTaps => [.. Steadily];

    public static TheoryData<string, double> SteadyTapsOnEveryBoard
    {
        get
        {
            var cases = new TheoryData<string, double>();
            foreach (var game in Games.All)
            {
                foreach (var apart in Steadily)
                    cases.Add(game.AssetName, apart);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(SteadyTaps))]
    public void Steady_taps_open_the_menu_and_then_the_game_they_are_aimed_at(double apart)
    {
        using var phone = Phone.AtHome();
        var card = new InView(phone, () => phone.Shows<PanelMenuGame>());
        phone.TapSteadily(() => phone.Locate("Games"), apart, until: () => phone.Shows<PanelMenuGame>());
        var game = Games.All[4];
        phone.TapSteadily(() => phone.Aim(game.Title), apart, until: () => phone.Shows<PanelPlayGame>(), card.Count);
        Assert.InRange(card.Taps, 1, 2);
    }

    [Theory]
    [MemberData(nameof(SteadyTapsOnEveryBoard))]
    public void Steady_taps_through_the_end_of_a_round_start_the_card_they_are_aimed_at(string game, double apart)
    {
        using var phone = Phone.AtHome();
        phone.StartRound(game).Play(player: null, until: () => MiniGameManager.Instance.RemainingTime < 2);
        var aimed = Games.Named(game);
        var card = Call.uISuggestGame.uiGamePreviews.Single(preview => preview.gameInfoSO == aimed);
        var board = new InView(phone, () => card.IsRunning, PopIn.Seconds);

        // From the last moments of the round, where the card is going to be.
        var (where, round) = (RoundZones.Play.Center, LevelManager.I.CurrentLevel);
        phone.TapSteadily(() => card.IsRunning ? where = Spot(card) : where, apart, until: () => LevelManager.I.CurrentLevel is { } next && next != round, board.Count);
        Assert.Equal(aimed.ID, MiniGameManager.Instance.LevelIndex);
        Assert.InRange(board.Taps, 1, 2);
    }

    [Theory]
    [MemberData(nameof(SteadyTaps))]
    public void Steady_taps_go_back_from_a_chat_and_then_choose_a_star(double apart)
    {
        using var phone = Phone.AtHome(new PhoneSetup { AsksForRating = true, Remote = { [rating_filter_on_off] = true } });
        phone.OpenMessages().Tap("Chat with Crumble", thenWait: 0);
        var chat = new InView(phone, () => phone.Shows<PanelChat>());
        phone.TapSteadily(() => phone.Aim("Back"), apart, until: () => !phone.Shows<PanelChat>(), chat.Count);
        Assert.InRange(chat.Taps, 1, 2);

        var prompt = new InView(phone, () => RateManager.I.IsShow, RateManager.I.effectTime);
        phone.TapSteadily(() => RateManager.I.starRow.ScreenArea.Center, apart, until: () => RateManager.I.starsOn[0].IsSwitchedOn, prompt.Count);
        Assert.InRange(prompt.Taps, 1, 2);
    }

    [Theory]
    [MemberData(nameof(SteadyTaps))]
    public void Steady_taps_on_a_suggestion_ask_it_and_then_the_one_that_moves_up_into_its_place(double apart)
    {
        using var phone = Phone.AtHome().OpenMessages().ChatWith("Crumble");
        int Chips() => phone.Stage.Scenes.FindAll<SuggestionUI>().Count;
        var before = Chips();
        var first = phone.Locate("Suggestion");

        var chips = new InView(phone, () => true);
        phone.TapSteadily(() => first, apart, until: () => Chips() == before - 1, chips.Count);
        Assert.InRange(chips.Taps, 1, 2);

        var next = new InView(phone, () => true);
        phone.TapSteadily(() => first, apart, until: () => Chips() == before - 2, next.Count);
        Assert.InRange(next.Taps, 1, 2);
    }

    private static UICallInGame Call => UIController.I.Get<PanelPlayGame>().uICallInGame;

    /// <summary>On through the verdict and the board popping in, then on two of its cards, well past the board's settling, and
    /// on the stars and the backdrop of a rating prompt that has come up over it.</summary>
    private static void DrumOnToTheBoard(Phone phone)
    {
        phone.Drum(RoundZones.Play.Center, MiniGameManager.delayTime + PopIn.Seconds);
        var board = Call.uISuggestGame.uiGamePreviews;
        List<Vector2> spots = [RoundZones.Play.Center, Spot(board[5]), Spot(board[1])];
        if (RateManager.I.IsShow)
            spots.AddRange([RateManager.I.starRow.ScreenArea.Center, RoundZones.CallWindow.Center]);
        foreach (var spot in spots)
            phone.Drum(spot, LongDrum);
    }

    private static PhoneSetup Setup(int framesPerSecond, bool everythingOn) => everythingOn
        ? PhoneSetup.WithEverythingOn with { FramesPerSecond = framesPerSecond }
        : new PhoneSetup { FramesPerSecond = framesPerSecond, Remote = { [rating_filter_on_off] = true } };

    private static Vector2 Spot(Component card) => card.SceneObject.Get<Button>().Rect.ScreenArea.Center;

    /// <summary>Counts the taps that come once something is in view: from when it is so, and has been for a while.</summary>
    private sealed class InView
    {
        private readonly Func<bool> _isShown;
        private readonly double _entrance;
        private double _since = double.PositiveInfinity;

        public InView(Phone phone, Func<bool> isShown, double entrance = 0)
        {
            (_isShown, _entrance) = (isShown, entrance);
            phone.Stepped += Look;
            Look();
        }

        public int Taps { get; private set; }

        public void Count()
        {
            if (GameTime.RealNow - _since >= _entrance)
                Taps++;
        }

        private void Look() => _since = _isShown() ? Math.Min(_since, GameTime.RealNow) : double.PositiveInfinity;
    }

    /// <summary>Notes each page that is shown, each round that begins and each change of the rating prompt, as they come.</summary>
    private sealed class Starts
    {
        private HashSet<string> _shown;
        private int _level = MiniGameManager.Instance.LevelIndex;
        private bool _isRating = RateManager.I.IsShow;
        private bool _isAnswered;

        public Starts(Phone phone)
        {
            _shown = Shown(phone);
            phone.Stepped += () => Look(phone);
        }

        public List<string> Seen { get; } = [];

        private static HashSet<string> Shown(Phone phone) =>
            [.. phone.Stage.Scenes.FindAll<PanelBase>().Where(panel => panel.IsShow).Select(panel => panel.GetType().Name)];

        private void Look(Phone phone)
        {
            var shown = Shown(phone);
            Seen.AddRange(shown.Except(_shown).Order());
            _shown = shown;

            if (MiniGameManager.Instance.LevelIndex is var level && level != _level && level >= 0)
                Seen.Add(Games.All[level].Title);
            _level = level;

            if (RateManager.I.IsShow != _isRating)
                Seen.Add(RateManager.I.IsShow ? "Rating prompt" : "Rating closed");
            _isRating = RateManager.I.IsShow;
            var isAnswered = RateManager.I.IsShow && RateManager.I.starsOn.Any(star => star.IsSwitchedOn);
            if (isAnswered && !_isAnswered)
                Seen.Add("Rating answered");
            _isAnswered = isAnswered;
        }
    }
}
