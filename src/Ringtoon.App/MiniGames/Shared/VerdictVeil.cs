namespace Ringtoon.App.MiniGames.Shared;

/// <summary>Dims the level behind a verdict, once the round's end has been watched.</summary>
internal sealed class VerdictVeil : Component
{
    internal required FadeGroup _group;

    protected override void OnEnabled()
    {
        _group.Alpha = 0;
        _group.FadeTo(1, VerdictEntrance.ArriveSeconds).Delayed(VerdictEntrance.WatchSeconds).InRealTime();
    }

    protected override void OnDisabled() => _group.KillTweens();
}
