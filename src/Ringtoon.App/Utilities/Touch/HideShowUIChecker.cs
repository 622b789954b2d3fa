/*
 * One static flag and event serve all instances: a click on any flips the flag, and each enabled
 * part then sets its fade group to match. Only the alpha changes here, so a hidden part stays
 * enabled and still hears the next switch.
 */
namespace Ringtoon.App.Utilities.Touch;

/// <summary>Ties a part of the interface to one app-wide switch that shows or hides all such parts.</summary>
internal sealed class HideShowUIChecker : Component
{
    private const string TutorialStateKey = "TutState";

    internal FadeGroup? _canvasGroup;

    static HideShowUIChecker() => RunState.OnReset(static () => (IsShow, OnHideShowUI) = (true, null));

    public static event Action? OnHideShowUI;

    public static bool IsShow { get; private set; } = true;

    public void ShowHide_OnClick()
    {
        IsShow = !IsShow;
        OnHideShowUI?.Invoke();
    }

    protected override void OnEnabled() => OnHideShowUI += Refresh;

    protected override void OnDisabled() => OnHideShowUI -= Refresh;

    protected override void OnFirstFrame()
    {
        Handset.Current.Store.Save(TutorialStateKey, 1);
        // The switch may have been flipped before this part began to listen.
        Refresh();
    }

    private void Refresh() => _canvasGroup?.Alpha = IsShow ? 1 : 0;
}
