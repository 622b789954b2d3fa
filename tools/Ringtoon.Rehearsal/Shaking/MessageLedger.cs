using Ringtoon.App.Calls.Characters;
using Ringtoon.App.Core.Saving;
using Ringtoon.App.Screens.Panels;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Shaking;

/// <summary>The monkey's own copy of every chat, against which no message may go missing or change.</summary>
internal sealed class MessageLedger(Phone phone)
{
    private Dictionary<int, (string Text, bool IsMine)[]> _seen = [];
    private Dictionary<int, (string Text, bool IsMine)[]> _saved = [];

    public int Count => _seen.Values.Sum(chat => chat.Length);

    public void Check()
    {
        if (!DataManager.Exists)
            return;

        var chats = DataManager.I.SaveData.ChatDataDict.ToDictionary(
            chat => chat.Key, chat => chat.Value.MsgDatas.Select(stored => (stored.message, stored.isMine)).ToArray());
        foreach (var (id, messages) in _seen)
        {
            if (!chats.GetValueOrDefault(id, []).AsSpan().StartsWith(messages))
                throw new RehearsalException($"A message in the chat with character {id} was lost or changed.");
        }

        _seen = chats;
        if (UIController.Exists && UIController.I.Get<PanelChat>() is { IsShow: true } open)
            CheckBubbles(CharacterConfig.I.CharacterInfoMsgs.Single(character => character.Name == open.m_NameText.Text));
    }

    /// <summary>The app is about to be minimised or quit, which is when it saves.</summary>
    public void NoteSaving()
    {
        Check();
        _saved = _seen;
    }

    /// <summary>Only what was saved has to outlast a kill.</summary>
    public void NoteKill() => _seen = _saved;

    private void CheckBubbles(CharacterInfoSO character)
    {
        var bubbles = phone.Bubbles;
        if (!_seen.GetValueOrDefault(character.Id, []).Select(message => message.Text).Take(bubbles.Length).SequenceEqual(bubbles))
            throw new RehearsalException($"The chat with {character.Name} shows messages that are not in its history.");
    }
}
