using Ringtoon.App.Services.Rating;
using Ringtoon.Platform.Review;

namespace Brixa.Rate;

/// <summary>The prompt that slides up once per installation, at a stopping point. Five stars lead on to the store's review.</summary>
internal sealed class RateManager : Singleton<RateManager>
{
    private const string ClosedKey = "RateManager_IsCallShowRate";
    private const string RatedKey = "RateManager_IsRated";
    private const int BestStar = 4;

    internal required IReadOnlyList<SceneObject> starsOn;
    internal required AnchoredRect starRow;
    internal required SceneObject feedbackObj;
    internal required SceneObject titleObject;
    internal required AnchoredRect container;
    internal required Transform topPoint;
    internal required Canvas canvas;
    internal required FadeGroup canvasGroup;
    internal required Button btnBackdrop;
    internal required SceneObject objSubmitGray;
    internal required SceneObject objSubmitGreen;
    internal float effectTime = 0.2f;
    internal float panelHeight = 852;

    private bool showFB;
    private Tween? sequence1;
    private Tween? sequence2;
    private IReviewKit? _reviewManager;
    private IPreparedReview? _playReviewInfo;
    private Routine? _coroutine;

    static RateManager() => RunState.OnReset(() => OnHide = null);

    /// <summary>The prompt has closed, and so has the advert after it.</summary>
    public static event Action? OnHide;

    public bool IsShow { get; private set; }

    private static bool IsRated => Handset.Current.Store.Load(RatedKey, 0) != 0;

    private static bool WasClosedOnce => Handset.Current.Store.Load(ClosedKey, 0) != 0;

    /// <summary>Called at every stopping point. The first call also lets interstitials run from then on.</summary>
    public void CheckShowRate()
    {
        AdsManager.Instance.IsCanShowInterAds = true;
        if (!Remote.IsOn(EnumRemoteVariable.rating_filter_on_off) || IsRated || WasClosedOnce || IsShow)
            return;

        MrecBannerController.I.HideBanner();
        ShowPopup();
    }

    /// <summary>Shows the prompt at the first rating level and at every interval from it, until the user has rated.</summary>
    public bool ShowPopupWithLevelCondition(int curLevel, int intervalLevelShow)
    {
        var levelsOn = curLevel - Remote.Whole(EnumRemoteVariable.level_show_rate);
        var isDue = intervalLevelShow == 0 ? levelsOn == 0 : levelsOn % intervalLevelShow == 0;
        if (IsRated || !isDue)
            return false;

        ShowPopup();
        return true;
    }

    public void ShowPopup()
    {
        IsShow = true;
        showFB = false;
        LightStars(upTo: -1);
        canvas.Enabled = true;
        canvasGroup.Interactable = true;
        container.AnchoredPosition = new Vector2(0, -panelHeight);
        Slide(isComing: true, then: () => btnBackdrop.Clicked += HidePopup);
    }

    /// <param name="value">From 0, one star, to 4.</param>
    public void OnStarClick(int value)
    {
        LightStars(upTo: value);
        if (value < BestStar)
        {
            ShowFeedback();
            return;
        }

        this.Run(LaunchReview());
        HidePopup();
        Handset.Current.Store.Save(RatedKey, 1);
    }

    public void HidePopup()
    {
        Handset.Current.Store.Save(ClosedKey, 1);
        IsShow = false;
        btnBackdrop.Clicked = null;

        // It takes no more taps on its way out, where its stars slide away under the finger.
        canvasGroup.Interactable = false;
        Slide(isComing: false, then: () =>
        {
            canvas.Enabled = false;
            AdsManager.Instance.ShowInterstitial(FinishHiding, "Rate_Close", ignoreCapping: false);
        });
    }

    protected override void OnFirstFrame() => _coroutine = this.Run(PrepareReview(force: false));

    private static void FinishHiding()
    {
        OnHide?.Invoke();
        if (UIController.Exists && UIController.I.Get<PanelPlayGame>().IsShow)
            MrecBannerController.I.ShowBanner();
    }

    private static void DirectlyOpen() => StoreLinks.OpenWebPage();

    private void LightStars(int upTo)
    {
        objSubmitGray.SetActive(upTo < 0);
        objSubmitGreen.SetActive(upTo >= 0);
        for (var star = 0; star < starsOn.Count; star++)
            starsOn[star].SetActive(star <= upTo);
    }

    private void Slide(bool isComing, Action then)
    {
        sequence1?.Kill();
        // In real time, as its group counts the time since it was shown: a prompt that comes while an advert holds the game's
        // time is in place when the advert goes.
        sequence1 = container.SlideYTo(isComing ? 0 : -panelHeight, effectTime).Eased(Ease.Linear)
            .Alongside(canvasGroup.FadeTo(isComing ? 1 : 0, effectTime).From(isComing ? 0 : 1).InRealTime())
            .Then(then).InRealTime();
    }

    private void ShowFeedback()
    {
        if (showFB)
            return;

        showFB = true;
        titleObject.SetActive(false);

        // The star row moves up, and what comes takes no tap of a finger that was still pressing a star.
        canvasGroup.Arrive();
        sequence2?.Kill();

        // The same point as topPoint's in the world, but one that travels with a sheet that is still sliding in.
        var rowTarget = starRow.SceneObject.Parent!.Transform.ToLocal(topPoint.Position);
        sequence2 = starRow.MoveLocallyTo(rowTarget, effectTime).Eased(Ease.Linear)
            .Alongside(feedbackObj.Transform.ScaleTo(1, effectTime).From(Vector3.Zero).Eased(Ease.Linear));
    }

    private IEnumerator<Wait> PrepareReview(bool force)
    {
        _reviewManager ??= Handset.Current.Kits.Review;
        var request = _reviewManager.Prepare();
        yield return Wait.Until(() => request.IsCompleted);

        _playReviewInfo = request.Result;
        if (_playReviewInfo is null && force)
            DirectlyOpen();
    }

    private IEnumerator<Wait> LaunchReview()
    {
        if (_playReviewInfo is null)
        {
            _coroutine?.Stop();
            yield return Wait.For(PrepareReview(force: true));
        }

        if (_playReviewInfo?.Launch() is not { } launch)
            yield break;

        yield return Wait.Until(() => launch.IsCompleted);
        _playReviewInfo = null;
        if (!launch.Result)
            DirectlyOpen();
    }
}
