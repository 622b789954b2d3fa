/*
 * Repeats two checks on a phone set to 30 frames a second, to catch movement or timing that
 * depends on the frame rate. One plays each game of the catalogue with its scripted player, the
 * other measures the number runner's speed.
 */
using MiniGame.SoundChallenge;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Players;
using Xunit.Abstractions;

namespace Ringtoon.Tests.App.MiniGames;

/// <summary>On a machine that draws only 30 frames a second, every game plays as it does at 60.</summary>
public sealed class SlowMachineTests(ITestOutputHelper output) : IDisposable
{
    private readonly Phone _phone = Phone.AtHome(new PhoneSetup { FramesPerSecond = 30 });

    public static TheoryData<string> AllGames => [.. Games.All.Select(game => game.AssetName)];

    public void Dispose() => _phone.Dispose();

    [Theory]
    [MemberData(nameof(AllGames))]
    public void A_practised_player_wins_most_rounds(string game)
    {
        var wins = _phone.CountWins(game, () => ScriptedPlayer.For(game));
        output.WriteLine($"{game} at 30 fps: {wins} of 20 won");
        // Eleven is the smallest majority of 20 rounds.
        Assert.InRange(wins, 11, 20);
    }

    [Fact]
    public void The_number_runner_covers_as_much_ground_a_second_as_at_60_frames()
    {
        var runner = _phone.StartRound("SoundChallenge").Find<Player>();
        var start = runner.Transform.Position.Z;

        _phone.Wait(seconds: 1);
        // The runner must cover 4.5 units in one second, give or take 0.05.
        Assert.Equal(4.5f, runner.Transform.Position.Z - start, tolerance: 0.05f);
        Assert.Equal(0, _phone.CountWins("SoundChallenge", () => null, rounds: 3));
    }
}
