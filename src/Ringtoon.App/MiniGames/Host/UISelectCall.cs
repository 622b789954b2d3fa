using Ringtoon.App.Calls.Characters;

namespace Ringtoon.App.MiniGames.Host;

/// <summary>The pick of the character to play with.</summary>
internal sealed class UISelectCall : Component
{
    internal required UICallPlayGame[] _uICallPlayGames;
    internal required PhoneCamera phoneCamera;

    public void Setup()
    {
        foreach (var (index, cell) in _uICallPlayGames.Index())
            cell.Setup(CharacterConfig.I.CharacterInfoCalls[index]);
    }

    protected override void OnFirstFrame()
    {
        // Coming back from the permission's dialog is no occasion for an app-open advert.
        AdsManager.Instance.IsCanShowAOAWhenBackToGame = false;
        phoneCamera.Init();
    }
}
