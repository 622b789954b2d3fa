/*
 * ShowIfSatisfiedCondition checks the saved rated flag and opens the first step, where a tapped
 * star sets _rateCount and the stars light up in turn. Rate then leads to the second step or to
 * InAppReview and saves the flag, which stops later asking; the later button only hides the panel.
 * Stars count from 0 throughout, so BestStar, 4, means five.
 */
namespace Ringtoon.App.Services.Rating;

/// <summary>A second rating screen, in two steps: stars, and for fewer than five an offer to give feedback.</summary>
internal sealed class PanelRating : Component
{
    private const string AskedKey = "PanelRating_IsCallShowRate";
    private const string RatedKey = "PanelRating_IsRated";
    private const int BestStar = 4;
    private const float StarInterval = 0.1f;
    private const float LingerTime = 0.5f;

    internal bool _isForceRateWhenSelect5Star = true;
    internal required SceneObject _step1;
    internal required SceneObject _step2;
    internal required Button[] _btnArray;
    internal required Sprite _goldStar;
    internal required Sprite _silverStar;
    internal required Button _btnRate;
    internal required Button _btnLater;
    internal required Button _btnNever;
    internal required Button _btnNoThanks;
    internal required Button _btnGiveFeedback;

    /// <summary>Shown anew with each step, whose buttons come where the last step's were.</summary>
    internal required FadeGroup _group;

    private int _rateCount;
    private Routine? _starAnimation;

    /// <summary>
    /// A level that is too low ends the test before the other overload runs, so nothing is saved or
    /// shown. With level_show_rate at 5, level 4 gives false and level 5 goes on to the rated flag.
    /// </summary>
    public bool ShowIfSatisfiedCondition(int level, bool isShowImmediate) =>
        level >= Remote.Whole(EnumRemoteVariable.level_show_rate) && ShowIfSatisfiedCondition(isShowImmediate);

    /// <summary>Whether the user may be asked; with <paramref name="isShowImmediate"/>, asks.</summary>
    public bool ShowIfSatisfiedCondition(bool isShowImmediate)
    {
        // Saved before the rated check, so it records the call even when the panel stays hidden.
        Handset.Current.Store.Save(AskedKey, true);
        if (Handset.Current.Store.Load(RatedKey, false))
            return false;

        if (isShowImmediate)
            Show();

        return true;
    }

    /// <param name="count">From 0, one star, to 4.</param>
    public void RateForUs(int count)
    {
        if (count < BestStar)
            ShowStep(first: false);
        else
            this.Run(IE_Review(count));
    }

    protected override void OnWake()
    {
        // Each pass has its own star variable, so each handler keeps its own index.
        foreach (var (star, button) in _btnArray.Index())
            button.Clicked += () => Choose(star);

        _btnRate.Clicked += Rate;
        _btnLater.Clicked += Hide;
        _btnNever.Clicked += HideForGood;
        _btnNoThanks.Clicked += HideForGood;
        _btnGiveFeedback.Clicked += HideForGood;
    }

    private void Show()
    {
        SetObjectActive(true);
        DullStars();
        // Stays off until IE_LightStars has finished, so Rate cannot be pressed with a _rateCount
        // left from an earlier showing.
        _btnRate.Interactable = false;
        ShowStep(first: true);
    }

    private void Hide() => SetObjectActive(false);

    private void HideForGood()
    {
        Handset.Current.Store.Save(RatedKey, true);
        Hide();
    }

    private void ShowStep(bool first)
    {
        _step1.SetActive(first);
        _step2.SetActive(!first);
        _group.Arrive();
    }

    private void Choose(int star)
    {
        _rateCount = star;
        // Two animations at once would both repaint the stars and, at five, could both call Rate.
        _starAnimation?.Stop();
        _starAnimation = this.Run(IE_LightStars());
    }

    private void Rate()
    {
        RateForUs(_rateCount);
        // Saved whichever way RateForUs went, so a user sent to the feedback step is not asked
        // again either.
        Handset.Current.Store.Save(RatedKey, true);
    }

    private void DullStars()
    {
        foreach (var button in _btnArray)
            button.SceneObject.Get<Image>().Sprite = _silverStar;
    }

    private IEnumerator<Wait> IE_LightStars()
    {
        DullStars();
        // For _rateCount 2 it lights stars 0, 1 and 2 with a wait after each, so the rate button
        // comes on after about 0.3 seconds.
        for (var star = 0; star <= _rateCount; star++)
        {
            _btnArray[star].SceneObject.Get<Image>().Sprite = _goldStar;
            yield return Wait.Seconds(StarInterval);
        }

        _btnRate.Interactable = true;
        // Five stars can go straight on without a press of the rate button; fewer wait for it.
        if (_isForceRateWhenSelect5Star && _rateCount == BestStar)
            Rate();
    }

    private IEnumerator<Wait> IE_Review(int count)
    {
        InAppReview.Instance.StartRequestReview();
        // The review is not awaited; the panel hides after a fixed time, for count 4 that is 4 *
        // 0.1 + 0.5 = 0.9 seconds.
        yield return Wait.Seconds(count * StarInterval + LingerTime);
        Hide();
    }
}
