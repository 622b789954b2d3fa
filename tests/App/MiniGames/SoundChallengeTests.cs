/*
 * Tests the number runner: taps raise its number, time lowers it, and a gate opens only for the
 * right one. The constructor starts a round and keeps its runner and gate, which the tests then
 * steer by tapping and waiting. Progress is the runner's position along Z, and the haptic log
 * tells a counted tap from a bump against a shut gate.
 */
using MiniGame;
using MiniGame.SoundChallenge;
using Ringtoon.App.Content.Levels;
using Ringtoon.Engine.Physics.Solid;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Players;

namespace Ringtoon.Tests.App.MiniGames;

public sealed class SoundChallengeTests : IDisposable
{
    private const string Game = "SoundChallenge";

    private static readonly Vector2 Glass = RoundZones.Play.Center;

    private readonly Phone _phone = Phone.AtHome();
    private readonly Player _runner;
    private readonly Wall _gate;

    public SoundChallengeTests() => (_runner, _gate) = (_phone.StartRound(Game).Find<Player>(), _phone.Find<Wall>());

    private float Progress => _runner.Transform.Position.Z;

    public void Dispose() => _phone.Dispose();

    [Fact]
    public void A_player_wins_most_rounds_on_every_course_and_an_idle_one_none()
    {
        // Each round yields the same phone, so its course name and verdict must be read before the
        // next round begins. ToLookup does so, taking key and value of one element before it asks
        // for the next.
        var courses = Enumerable.Range(1, 20)
            .Select(seed => _phone.StartRound(Game, seed).Play(new SoundChallengePlayer()))
            .ToLookup(phone => phone.Find<Wall>().SceneObject.Parent!.Name, phone => phone.Verdict == true);

        Assert.Equal(3, courses.Count);
        // The share must exceed 70 percent on each course by itself: of 7 rounds, 5 have to be
        // won.
        Assert.All(courses, rounds => Assert.True(rounds.Count(won => won) > 0.7 * rounds.Count(), rounds.Key));
        Assert.Equal(0, _phone.CountWins(Game, () => null, rounds: 5));
    }

    [Fact]
    public void Taps_raise_the_number_to_five_and_it_falls_by_one_a_second()
    {
        _runner.IsReady = false;
        Tap(times: 7);
        // All seven taps are felt, although the number stops rising at five.
        Assert.Equal(7, _phone.Felt.Count(felt => felt == "Failure"));
        Assert.Empty(_phone.Stage.Scenes.FindAll<TutorialCanvas>());

        // Shifts the samples to just before each fall, at 0.9 s, 1.9 s and so on. The repeated 1
        // at the end shows that the number goes no lower.
        _phone.Wait(seconds: 0.9);
        foreach (var number in (int[])[5, 4, 3, 2, 1, 1])
        {
            Assert.Same(_runner._bodies[number - 1], Assert.Single(_runner._bodies, body => body.IsActive));
            _phone.Wait(seconds: 1);
        }
    }

    [Fact]
    public void The_right_number_opens_a_gate_and_is_frozen_inside_it()
    {
        _phone.WaitUntil(() => Progress > _gate.Transform.Position.Z - 4);
        // The runner starts at 1, so one tap fewer than the gate's number is needed.
        Tap(_gate.number - 1);
        _phone.WaitUntil(() => _gate.IsOpen, seconds: 1);
        Assert.Contains("gate-open", _phone.Played);

        Tap(times: 1);
        // A tap inside the open gate is ignored; 0.7 s later taps count again.
        Assert.Equal(_gate.number, _runner.Number);

        _phone.Wait(seconds: 0.7);
        Tap(times: 1);
        Assert.Equal(_gate.number + 1, _runner.Number);
        Assert.DoesNotContain("MediumImpact", _phone.Felt);
    }

    [Fact]
    public void A_shut_gate_pushes_the_runner_four_units_back_for_another_try()
    {
        _phone.WaitUntil(() => _phone.Felt.Contains("MediumImpact"));
        var bumpedAt = Progress;
        _phone.Wait(seconds: 0.97);
        // Measured from the place of the bump. The runner has not been tapped, so it is still at 1
        // for the second attempt.
        Assert.Equal(bumpedAt - 4, Progress, tolerance: 0.15f);
        Assert.False(_gate.IsOpen);

        Tap(_gate.number - 1);
        _phone.WaitUntil(() => _gate.IsOpen, seconds: 1);
    }

    [Theory]
    [InlineData(true, "YOU WIN")]
    [InlineData(false, "YOU LOSE")]
    public void After_the_verdict_the_runner_stands_and_taps_do_nothing(bool plays, string verdict)
    {
        _phone.Play(plays ? new SoundChallengePlayer() : null).Release();
        var (stoppedAt, number) = (Progress, _runner.Number);
        Tap(times: 2);
        _phone.Wait(seconds: 1.5);
        Assert.Equal((stoppedAt, number), (Progress, _runner.Number));
        Assert.True(_phone.Reads(verdict));
    }

    [Theory]
    [InlineData("Win point")]
    [InlineData("Door")]
    public void What_the_runner_meets_as_the_time_runs_out_neither_wins_nor_pushes_it(string part)
    {
        var spot = _gate.SceneObject.Parent!.FindAll<Shape3D>().First(shape => shape.SceneObject.Name == part).Transform.Position;
        _runner.Transform.Position = spot - Vector3.UnitZ * 0.5f;
        // Calls the time-out directly with the runner half a unit short of the part. It must stay
        // exactly there, neither winning nor being pushed back.
        _phone.Find<SoundChallenge>().TimeOutCallback();
        _phone.Wait(seconds: 0.5);
        Assert.Equal((false, spot.Z - 0.5f), (_runner.IsWin, Progress));
    }

    private void Tap(int times)
    {
        for (var tap = 0; tap < times; tap++)
            _phone.TapAt(Glass);
    }
}
