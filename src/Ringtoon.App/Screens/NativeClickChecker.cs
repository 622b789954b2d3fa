/*
 * Recomputes one static flag whenever a panel is shown or hidden, and tells listeners only when it
 * flips. Panels raise these events after updating IsShow, so the check reads the new state.
 */
namespace Ringtoon.App.Screens;

/// <summary>Keeps a process-wide flag: whether the screens now shown are ones on which a native advert may be tapped.</summary>
internal sealed class NativeClickChecker : Component
{
    internal PanelBase[] _panelCanNotClicks = [];
    internal PanelBase[] _panelCanClicks = [];

    static NativeClickChecker() => RunState.OnReset(() => (IsCanClickNative, OnChangeNativeClick) = (false, null));

    public static event Action<bool>? OnChangeNativeClick;

    public static bool IsCanClickNative { get; private set; }

    /// <summary>
    /// A forbidding panel outweighs an allowing one: with one of each shown this is false, as it is
    /// with none shown.
    /// </summary>
    private bool IsCanClick => !_panelCanNotClicks.AnyShown() && _panelCanClicks.AnyShown();

    protected override void OnEnabled()
    {
        PanelBase.OnEventShow += Check;
        PanelBase.OnEventHide += Check;
    }

    protected override void OnDisabled()
    {
        PanelBase.OnEventShow -= Check;
        PanelBase.OnEventHide -= Check;
    }

    private void Check()
    {
        if (IsCanClickNative == IsCanClick)
            return;

        // The two values differ here, so flipping the flag gives it the computed one.
        IsCanClickNative = !IsCanClickNative;
        OnChangeNativeClick?.Invoke(IsCanClickNative);
    }
}
