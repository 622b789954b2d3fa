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

    /// <summary>The button that opens the privacy policy, and what takes its place when nothing on the machine would open it.</summary>
    internal required SceneObject _btnPrivacy;
    internal required SceneObject _goPrivacyUnopened;

    /// <summary>Where the privacy policy is, written out in <see cref="_goPrivacyUnopened"/>.</summary>
    internal required Label _tmpPrivacyAddress;

    private int _currentYear = FirstShownYear;
    private bool _isInteractedUI;
    private Routine? _idle;

    public void Next_OnClick()
    {
        if (_currentYear != LatestYear)
            ChangeYear(+1);
    }

    public void Prev_OnClick() => ChangeYear(-1);

    public void ToggleAgree_OnClick() => InteractWithUI();

    public void Confirm_OnClick() => MenuController.I.ClosePopupSelectAge();

    /// <summary>Opens the privacy policy. A grown-up who reads it, or reads where it is, gets the whole idle time again.</summary>
    public void Privacy_OnClick()
    {
        RestartIdleTime();
        if (Handset.Current.PublisherHost is { } host)
            Handset.Current.Links.Open(host, "/privacy", SayWherePrivacyIs);
        else
            Handset.Current.Links.OpenPackaged("pages/privacy.html", SayWherePrivacyIs);
    }

    protected override void OnFirstFrame()
    {
        _btnContainer.SetActive(false);
        _goPrivacyUnopened.SetActive(false);
        this.Run(IE_ShowButtons(AdsManager.Instance.IsMrecLoaded ? ButtonWaitWithAdvert : ButtonWait));
        RestartIdleTime();
    }

    private void SayWherePrivacyIs(Uri address)
    {
        // The answer may come after the popup has closed.
        if (!IsRunning)
            return;

        _tmpPrivacyAddress.Text = address.IsFile ? address.LocalPath : address.AbsoluteUri;
        _btnPrivacy.SetActive(false);
        _goPrivacyUnopened.SetActive(true);
        RestartIdleTime();
    }

    private void RestartIdleTime()
    {
        _idle?.Stop();
        _idle = this.Run(IE_CloseIfIdle());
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
