using Ringtoon.App.Calls.Characters;

namespace Ringtoon.App.Calls.Video;

/// <summary>What the call screens do with the character at the other end.</summary>
internal static class Caller
{
    extension(CharacterInfoSO character)
    {
        /// <summary>Has the character ring the user.</summary>
        public void Ring()
        {
            UIController.I.Get<PanelIncomingCall>().Setup(character);
            UIController.I.Show<PanelIncomingCall>();
        }

        public void ShowIn(Image background, Image avatar, Label name)
        {
            background.Sprite = character.SprBG;
            avatar.Sprite = character.SprAvatar;
            name.Text = character.Name;
        }
    }
}
