using Ringtoon.App.Calls.Characters;
using Ringtoon.App.Calls.Video;

namespace Ringtoon.App.MiniGames.Host;

/// <summary>What fills the screen in place of the footage while video is off.</summary>
internal sealed class UIAudioCall : Component
{
    internal required Image imgAvatar;
    internal required Image imgBGAvatar;
    internal required Label tmpName;

    public void Setup(CharacterInfoSO characterInfoSO) => characterInfoSO.ShowIn(imgBGAvatar, imgAvatar, tmpName);
}
