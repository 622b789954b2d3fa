namespace Ringtoon.App.Screens;

/// <summary>Makes one call on its first frame: how a scene runs a panel's set-up once every manager is awake.</summary>
internal sealed class FirstFrameCall : Component
{
    internal required Action _call;

    protected override void OnFirstFrame() => _call();
}
