/// <summary>The home screen, from which the three modes open. It stays shown beneath them.</summary>
internal sealed class PanelHome : PanelBase
{
    public void VideoCall_OnClick() => UIController.I.Show<PanelVideoCallContact>();

    public void Message_OnClick() => UIController.I.Show<PanelMessageContact>();

    public void PlayGame_OnClick() => UIController.I.Show<PanelMenuGame>();
}
