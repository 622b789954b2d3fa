using MiniGame;
using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.MiniGames.Shared;

/// <summary>Writes the name of the call's character on the bot's tag.</summary>
internal sealed class RivalName : Component
{
    internal required WorldText _tag;

    protected override void OnFirstFrame() => _tag.Text = MiniGameManager.Instance.CharacterInfoSO?.Name ?? "";
}
