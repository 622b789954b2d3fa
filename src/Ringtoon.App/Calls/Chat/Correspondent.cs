using Ringtoon.App.Calls.Characters;

namespace Ringtoon.App.Calls.Chat;

/// <summary>What the messenger's screens and the banner do with the character at the other end.</summary>
internal static class Correspondent
{
    extension(CharacterInfoSO character)
    {
        public void OpenChat()
        {
            UIController.I.Get<PanelChat>().Init(character);
            UIController.I.Show<PanelChat>();
        }

        /// <summary>Puts a new message into the character's preview and history.</summary>
        public void Record(string message, bool isMine)
        {
            UIController.I.Get<PanelMessageContact>().UpdateChatBox(character.Name, message);
            DataManager.I.SaveChat(character.Id, message, isMine);
        }
    }
}
