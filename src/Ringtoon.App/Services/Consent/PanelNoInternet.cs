/*
 * Polls the network every frame, with _isShow remembering the state so that the content is
 * switched and the event raised only on a change. When the network returns, the cover goes and
 * AdsManager gets another try.
 */
namespace Ringtoon.App.Services.Consent;

/// <summary>The offline gate: covers the app while there is no network, if remote configuration asks for that.</summary>
internal sealed class PanelNoInternet : Component
{
    internal required SceneObject _content;
    internal required Button _btnOk;
    internal Action? _onShowEvent;

    private bool _isShow;

    protected override void OnWake() => _btnOk.Clicked += OpenNetworkSettings;

    protected override void OnFrame()
    {
        // The remote switch governs only the showing; a cover that is already up comes down on
        // reachability alone.
        if (!_isShow && Remote.IsOn(EnumRemoteVariable.offline_play_on_off) && !Handset.Current.Kits.Network.IsReachable)
        {
            _content.SetActive(true);
            _isShow = true;
            _onShowEvent?.Invoke();
        }
        else if (_isShow && Handset.Current.Kits.Network.IsReachable)
        {
            _isShow = false;
            _content.SetActive(false);
            AdsManager.Instance.TryToReInit();
        }
    }

    private static void OpenNetworkSettings()
    {
        try
        {
            Handset.Current.Kits.Network.OpenSettings();
        }
        catch (Exception exception)
        {
            Logbook.Error(exception.Message);
        }
    }
}
