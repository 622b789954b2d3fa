namespace Ringtoon.App.Screens;

/// <summary>Switches a layout between its two arrangements whenever a condition changes, before the frame is drawn.</summary>
internal sealed class TwoLooks : Component
{
    internal required Func<bool> _condition;
    internal required Action<bool> _arrange;

    private bool? _arranged;

    protected override void OnLateFrame()
    {
        var holds = _condition();
        if (holds == _arranged)
            return;

        _arranged = holds;
        _arrange(holds);
    }
}
