using System.Runtime.CompilerServices;
using Ringtoon.App.Calls.Chat;
using Ringtoon.Engine.Input;

namespace Ringtoon.Rehearsal.Driver;

/// <summary>The messenger.</summary>
internal sealed partial class Phone
{
    /// <summary>The texts of the open chat's bubbles, oldest first, in view or not.</summary>
    public string[] Bubbles => [.. Find<BubbleColumn>().Texts];

    public bool ShowsTyping => Find<PanelChat>()._typingGo.IsActive;

    /// <summary>The rows of the chat list that a search has left, from the top.</summary>
    public (string Name, string Preview)[] ChatRows =>
        [.. Stage.Scenes.FindAll<UIMessageContact>().Select(row => (row.m_NameText.Text, row.m_MessageText.Text))];

    /// <summary>Goes from the home screen to the chat list.</summary>
    public Phone OpenMessages() => Tap("Messages");

    /// <summary>Goes from the chat list into a chat.</summary>
    public Phone ChatWith(string name) => Tap($"Chat with {name}");

    /// <summary>Types a message and presses Enter.</summary>
    public Phone Say(string text) => Type(text).Strike(Key.Enter);

    /// <summary>Waits until the character has stopped typing.</summary>
    public Phone AwaitAnswer() => AwaitServer(() => !ShowsTyping);

    /// <summary>Steps until something is so, giving a real server a millisecond a frame: pauses in game time pass quickly.</summary>
    public Phone AwaitServer(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") => WaitUntil(() =>
    {
        Thread.Sleep(millisecondsTimeout: 1);
        return condition();
    }, seconds: 300, what);
}
