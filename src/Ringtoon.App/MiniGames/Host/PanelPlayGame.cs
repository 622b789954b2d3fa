/*
 * Switches one screen between two stages, picking a caller and being in the call. The select event
 * brings ShowCallInGame, which hands over the character and starts the call; the manager's finish
 * event brings FinishGame, which puts up the end layout, and PlaySuggestGame returns to the
 * playing layout. Back leaves by way of an advert.
 */
using MiniGame;
using Ringtoon.App.Calls.Characters;
using Ringtoon.App.MiniGames.Host;
using Ringtoon.App.Screens;

/// <summary>The screen around a mini-game: first the pick of a caller, then the call in which rounds are played.</summary>
internal sealed class PanelPlayGame : PanelBase
{
    private const float FadeSeconds = 0.3f;

    /// <summary>The backdrop of the caller pick, which hides the waiting level.</summary>
    internal required SceneObject fadeObject;

    internal required FadeGroup contentCG;
    internal required UISelectCall uISelectCall;
    internal required UICallInGame uICallInGame;

    public override void Show(Action? callBack = null)
    {
        base.Show(callBack);
        ShowSelectCall();
        contentCG.Alpha = 0;
        contentCG.FadeTo(1, FadeSeconds);
    }

    public void Setup()
    {
        uISelectCall.Setup();
        uICallInGame.Setup();
    }

    public void ShowSelectCall() => SetStage(isPicking: true);

    public void ShowCallInGame(CharacterInfoSO characterInfoSO)
    {
        // The call's Show streams this character's footage, so the character has to be set first.
        uICallInGame.Init(characterInfoSO);
        SetStage(isPicking: false);
        uICallInGame.SetPlayingGame();
        uICallInGame.Show();
    }

    public void FinishGame() => uICallInGame.SetFinishGame();

    public void PlaySuggestGame()
    {
        // Unlike ShowCallInGame, this does not start the footage or the camera again; only layout
        // and banner change.
        uICallInGame.SetPlayingGame();
        UICallInGame.ShowSmallBanner();
    }

    public void Back_OnClick()
    {
        Feedback.Button();
        AnalyticsManager.LogButtonClick("PanelPlayGame_Back");
        AdsManager.Instance.ShowInterstitial(Leave, "PanelPlayGame_Back");
    }

    protected override void OnEnabled()
    {
        // Both events are static and would hold on to a panel that has closed, hence the matching
        // removal in OnDisabled.
        UICallPlayGame.OnSelectEvent += ShowCallInGame;
        MiniGameManager.OnFinishGameEvent += FinishGame;
    }

    protected override void OnDisabled()
    {
        UICallPlayGame.OnSelectEvent -= ShowCallInGame;
        MiniGameManager.OnFinishGameEvent -= FinishGame;
    }

    private void SetStage(bool isPicking)
    {
        fadeObject.SetActive(isPicking);
        uISelectCall.SetObjectActive(isPicking);
        uICallInGame.SetObjectActive(!isPicking);
    }

    private void Leave()
    {
        uICallInGame.Close();
        uISelectCall.SetObjectActive(false);
        Hide();
        // Drops the round without a finish event, so leaving does not bring up the end layout.
        MiniGameManager.Instance.Hide();
        UIController.I.Show<PanelHome>();
        UIController.I.Show<PanelMenuGame>();
    }
}
