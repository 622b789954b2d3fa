namespace Ringtoon.App.Core.StartUp;

/// <summary>The first run's birth-year popup. Its answers only show that someone is there: none is kept or sent.</summary>
internal sealed class UIPopupAgeSelect : Component
{
    internal const int FirstShownYear = 2007;

    private const int LatestYear = 2014;
    private const float ButtonWaitWithAdvert = 5;
    private const float ButtonWait = 10;
    private const float IdleSeconds = 20;

    internal required Label _tmpCurrentYear;
    internal required Label _tmpNextYear;
    internal required Label _tmpPrevYear;
    internal required SceneObject _btnContainer;
    internal required Toggle _toggleAgree;

    private int _currentYear = FirstShownYear;
    private bool _isInteractedUI;

    public void Next_OnClick()
    {
        if (_currentYear != LatestYear)
            ChangeYear(+1);
    }

    public void Prev_OnClick() => ChangeYear(-1);

    public void ToggleAgree_OnClick() => InteractWithUI();

    public void Confirm_OnClick() => MenuController.I.ClosePopupSelectAge();

    public void Privacy_OnClick()
    {
        if (Handset.Current.PublisherHost is { } host)
            Handset.Current.Links.Open(host, "/privacy");
        else
            Handset.Current.Links.OpenPackaged("pages/privacy.html");
    }

    protected override void OnFirstFrame()
    {
        _btnContainer.SetActive(false);
        this.Run(IE_ShowButtons(AdsManager.Instance.IsMrecLoaded ? ButtonWaitWithAdvert : ButtonWait));
        this.Run(IE_CloseIfIdle());
    }

    private IEnumerator<Wait> IE_ShowButtons(float seconds)
    {
        yield return Wait.Seconds(seconds);
        _btnContainer.SetActive(true);
    }

    private IEnumerator<Wait> IE_CloseIfIdle()
    {
        yield return Wait.Seconds(IdleSeconds);
        if (!_isInteractedUI)
            MenuController.I.CloseSelectAgeAndShowAOA();
    }

    private void ChangeYear(int step)
    {
        _currentYear += step;
        UpdateTextYear();
        InteractWithUI();
    }

    private void InteractWithUI() => _isInteractedUI = true;

    private void UpdateTextYear()
    {
        _tmpPrevYear.Text = $"{_currentYear - 1}";
        _tmpCurrentYear.Text = $"{_currentYear}";
        _tmpNextYear.Text = $"{_currentYear + 1}";
    }
}
