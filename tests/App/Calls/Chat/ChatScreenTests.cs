/*
 * Drives the chat screen as a user would and checks what is shown, heard, felt, reported and
 * stored. Most tests begin with InChat, which walks a fresh Phone into Crumble's chat, and use
 * Forget to drop what was recorded on the way. PhoneSetup.WithChat stores a history beforehand,
 * which the screen then replays a message a frame, so tests with long histories depend on how many
 * frames or seconds they let pass. Layout tests read the panel's own fields, since bubbles exist
 * only near the visible part.
 */
using Brixa.Rate;
using Ringtoon.App.Calls.Chat;
using Ringtoon.App.Content.Cast;
using Ringtoon.App.Core.Saving;
using Ringtoon.App.Services.RemoteConfig;
using Ringtoon.Engine.Input;
using Ringtoon.Engine.UI;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Calls.Chat;

public sealed class ChatScreenTests
{
    private const string Suggestion = "Suggestion";

    [Fact]
    public void Sent_and_received_messages_are_heard_felt_and_reported_and_blanks_are_not_sent()
    {
        using var phone = InChat();
        Forget(phone);

        phone.Type("   ").Tap("Send");
        Assert.Empty(phone.Bubbles);
        Assert.False(phone.ShowsTyping);

        phone.Type("  your name? ").Tap("Send").AwaitAnswer().Wait(seconds: 0.5);
        // The two leading spaces are cut off, but the trailing one is kept.
        Assert.Equal("your name? ", phone.Bubbles[0]);
        Assert.Equal("", phone.Find<PanelChat>()._tmpInput.Text);
        Assert.Equal(["send", "receive"], phone.Played);
        // Sending and receiving are each felt once. The one flash belongs to the answer, as a
        // question alone makes none in the replay test below.
        Assert.Equal((2, 1), (phone.Felt.Count, phone.TorchFlashes));
        // Two pairs for two taps on Send: the blank message is reported as well, though nothing
        // went out.
        Assert.Equal(["Chat_By_GPT", "ButtonClick PanelChat_SubmitGPT", "Chat_By_GPT", "ButtonClick PanelChat_SubmitGPT"], phone.Events);
    }

    [Fact]
    public void Suggestion_is_answered_with_the_name_filled_in_but_not_while_another_is_waiting()
    {
        using var phone = InChat();
        Forget(phone);
        // The chips share one object name, so the second can only be reached by its position.
        var second = phone.Stage.Scenes.FindAll<SuggestionUI>()[1];

        // The chips move up as one goes, so they take the next tap once the finger has rested.
        phone.TapAt(second._bounds.ScreenArea.Center).Wait(seconds: 0.4).Tap(Suggestion).Wait(seconds: 3);
        // Both questions get a bubble, but only the first an answer, because the second was tapped
        // while that answer was still due. The @ in a stored answer stands for the character's
        // name.
        Assert.Equal(
            ["How did you get your name?", "What are you baking today?", Crumble.Member.Suggestions[1].Answer.Replace("@", "Crumble")],
            phone.Bubbles);
        Assert.False(phone.ShowsTyping);
        Assert.Equal(["ButtonClick SuggestionUI_Select", "Chat_By_SGT"], phone.Events.Take(2));
    }

    [Fact]
    public void Last_suggestion_brings_the_button_that_brings_them_all_back_after_its_advert()
    {
        using var phone = InChat(PhoneSetup.WithAdvertAtEveryTurn);
        var count = Crumble.Member.Suggestions.Length;
        for (var i = 0; i < count; i++)
        {
            // Checked before each tap, so even a single chip left over keeps the button away.
            Assert.False(phone.CanTap("More ideas"));
            phone.Tap(Suggestion);
        }

        phone.Tap("More ideas");
        // The advert is still up here; the chips return only when it is over.
        Assert.Empty(phone.Stage.Scenes.FindAll<SuggestionUI>());
        phone.PastAdvert();
        Assert.Equal(count, phone.Stage.Scenes.FindAll<SuggestionUI>().Count);
        Assert.False(phone.CanTap("More ideas"));
        Assert.Contains("ButtonClick PanelChat_MoreSgt", phone.Events);
    }

    [Fact]
    public void Canned_answers_that_are_due_after_the_user_has_moved_on_go_into_their_own_history()
    {
        using var phone = InChat();
        // Both answers are still due when the chat is left: the typed question's takes about a
        // second, and the suggestion is tapped without a pause after it.
        phone.Say("Who are you?").Tap(Suggestion, thenWait: 0).Tap("Back", thenWait: 0.3).ChatWith("Ollie").Wait(seconds: 2);
        Assert.Empty(phone.Bubbles);

        phone.Tap(Suggestion).AwaitAnswer();
        // Ollie answers his own suggestion as usual, so nothing left waiting in Crumble's chat
        // holds him up.
        Assert.Equal(2, phone.Bubbles.Length);
        // Two questions and two answers, although neither answer was on screen when it came due.
        Assert.Equal(4, phone.Tap("Back").ChatWith("Crumble").Bubbles.Length);
    }

    [Fact]
    public void History_is_replayed_quietly_a_message_a_frame_and_a_new_message_comes_once_after_it()
    {
        var history = Numbered(30);
        // No time passes after the tap, so that the frames can be counted from the very start of
        // the replay.
        using var phone = Phone.AtHome(PhoneSetup.WithChat(history)).OpenMessages().Tap("Chat with Crumble", thenWait: 0);
        Forget(phone);
        Assert.Empty(phone.Step(frames: 4).Bubbles);
        // The count is taken, not presumed, so the test does not hang on the exact frame in which
        // the replay begins; five more frames must then add five bubbles.
        var shown = phone.Step(frames: 10).Bubbles.Length;
        Assert.Equal(shown + 5, phone.Step(frames: 5).Bubbles.Length);
        Assert.Empty(phone.Played.Concat(phone.Felt));

        // At most 19 of the 30 messages are up by now, so this one is sent in the middle of the
        // replay. The wait lets the rest appear and ends before the answer, due after about a
        // second.
        phone.Say("Who are you?").Wait(seconds: 0.7);
        Assert.Equal([.. history, "Who are you?"], phone.Bubbles);
        // 30 stored messages and the new one: replaying a message must not store it again.
        Assert.Equal(31, DataManager.I.SaveData.ChatDataDict[0].MsgDatas.Count);
        Assert.Equal(0, phone.TorchFlashes);
    }

    [Fact]
    public void Opening_another_chat_stops_the_replay()
    {
        // 300 messages need 300 frames, so the replay is meant to be cut short by the switch. If
        // it went on, Crumble's messages would turn up in Ollie's chat.
        using var phone = InChat(PhoneSetup.WithChat(Numbered(300)));
        Assert.Empty(phone.Tap("Back").ChatWith("Ollie").Wait(seconds: 1).Bubbles);
    }

    [Fact]
    public void Bubbles_fit_their_texts_keep_clear_of_each_other_and_hold_them_evenly_at_any_length()
    {
        string[] texts =
        [
            "Hi", "one\ntwo\nthree", new('W', 100), "Crème 🍰 Привет", string.Join('\n', Numbered(6)), "k",
            "A line that is nearly as wide as a bubble", "Mix the flour, the sugar and two eggs, then bake it until it smells like a hug.",
        ];
        using var phone = InChat(PhoneSetup.WithChat(texts));
        var seen = new Dictionary<string, (float Top, Vector2 Size, Vector2 TextSize, int Lines, float Left, float Right)>();
        // Only bubbles near the view exist, so they are gathered from the bottom (0) and then from
        // the top (1). A text met at neither end makes the lookup below throw.
        foreach (var position in new[] { 0f, 1 })
        {
            phone.Wait(seconds: 1).Find<PanelChat>()._scrollRect.NormalizedPosition = position;
            foreach (var bubble in phone.Step().Stage.Scenes.FindAll<UIChatMessageGPT>())
            {
                var (bounds, layout) = (bubble._messageBounds, bubble._tmpContent.Layout);
                var textLeft = bubble._tmpContent.Rect.ScreenArea.Min.X + layout.CaretAt(0);
                // Measured from the first caret position to the bubble's edges, which gives the
                // margins around the drawn text and not around its label.
                var (left, right) = (textLeft - bounds.ScreenArea.Min.X, bounds.ScreenArea.Max.X - textLeft - layout.Size.X);
                // Y grows upwards, so it is negated to make Top grow down the chat.
                seen[bubble._tmpContent.Text] = (-bounds.AnchoredPosition.Y, bounds.Size, layout.Size, layout.LineCount, left, right);
            }
        }

        var bubbles = texts.Select(text => seen[text]).ToArray();
        var widest = bubbles.Max(bubble => bubble.Size.X);
        // Two characters at 5 each give the extra width of 10, the same rule that leastWidth
        // applies below.
        Assert.Equal(new Vector2(bubbles[0].TextSize.X + 10, 97.5f), bubbles[0].Size);
        // Three lines against one: 222.5 − 97.5 = 125, or 62.5 for each further line.
        Assert.Equal(222.5f, bubbles[1].Size.Y);
        foreach (var (text, bubble) in texts.Zip(bubbles))
        {
            // Holds only if the bubble is at least as large as its text in both directions.
            Assert.Equal(bubble.Size, Vector2.Max(bubble.Size, bubble.TextSize));
            Assert.Equal(bubble.Left, bubble.Right, tolerance: 0.5f);
            // A text of several lines has to use the full width, however short its lines are. A
            // single line gets its own width and 5 for each character, up to that same limit.
            var leastWidth = bubble.Lines > 1 ? widest : Math.Min(widest, bubble.TextSize.X + 5 * text.Length);
            Assert.InRange(bubble.Size.X, leastWidth - 0.01f, widest);
        }

        // Pairs each bubble with the next one down, whose top must lie below this one's bottom
        // edge.
        Assert.All(bubbles.Zip(bubbles[1..]), pair => Assert.True(pair.First.Top + pair.First.Size.Y < pair.Second.Top));
    }

    [Fact]
    public void Long_chat_holds_no_more_objects_than_a_short_one_and_scrolls_from_end_to_end()
    {
        // The wait gives the replay time for its 2001 frames. The numbers start at 0, so the last
        // message is 2000 and the one looked for is next to last.
        using var phone = InChat(PhoneSetup.WithChat(Numbered(2001))).Wait(seconds: 35);
        Assert.True(phone.Reads("Message 1999"));
        // The bubbles are reused as the chat scrolls, so their number follows the height of the
        // view and not the length of the history.
        Assert.InRange(phone.Stage.Scenes.FindAll<UIChatMessageGPT>().Count, 8, 20);

        var view = phone.Find<PanelChat>()._scrollRect;
        var middle = view.Rect.ScreenArea.Center;
        Assert.False(phone.TurnWheel(middle, notches: 10).Wait(seconds: 2).Reads("Message 1999"));
        view.NormalizedPosition = 1;
        Assert.True(phone.Step().Reads("Message 0"));
        // An upward drag of 700 from the very top pushes the first message out of view.
        Assert.False(phone.Drag(middle, middle + new Vector2(0, 700)).Wait(seconds: 2).Reads("Message 0"));
    }

    [Fact]
    public void Tapped_bubble_is_copied_and_can_be_pasted_into_a_message_and_edited()
    {
        using var phone = InChat(PhoneSetup.WithChat(["<i>café</i> 🙂"])).Tap("Copy message");
        Assert.Equal("<i>café</i> 🙂", phone.Hardware.Clipboard.Text);

        // Backspace removes the whole emoji, though it takes two chars, and leaves the space
        // before it. Home then puts the caret in front of the text.
        phone.Strike(Key.Paste).Strike(Key.Backspace).Strike(Key.Home);
        phone.Stage.Service<Keyboard>().Compose("´");
        // The accent is still being composed, so Enter must not send the message: the old bubble
        // stays the only one.
        phone.Strike(Key.Enter);
        Assert.Single(phone.Bubbles);
        // The letter lands at the caret, in front of the pasted text, whose tags are kept as plain
        // characters.
        Assert.Equal("á<i>café</i> ", phone.Say("á").Bubbles[1]);
    }

    /// <summary>Another program may have stored a message of any length. Its bubble and its row show its beginning, and the record
    /// and the copy keep all of it.</summary>
    [Fact]
    public void Message_of_millions_of_characters_shows_its_beginning_and_is_kept_and_copied_whole()
    {
        // One phrase is 20 chars long, the penguin counting as two, so the message has 2.2
        // million.
        var text = string.Concat(Enumerable.Repeat("Once upon a time 🐧 ", 110_000));
        using var phone = Phone.AtHome(PhoneSetup.WithChat([text])).OpenMessages();
        var preview = phone.ChatRows.Single(row => row.Name == "Crumble").Preview;
        // 100 chars are exactly five phrases, so this slice does not split a penguin.
        Assert.Equal(text[..100], preview[..100]);
        Assert.InRange(preview.Length, 100, 201);

        phone.PastAdvert().ChatWith("Crumble").PastAdvert().Wait(seconds: 1);
        var label = phone.Stage.Scenes.FindAll<UIChatMessageGPT>().Single()._tmpContent;
        Assert.Equal(text[..MessageExcerpt.BubbleLength], label.Text[..MessageExcerpt.BubbleLength]);
        Assert.Equal("…", label.Text[MessageExcerpt.BubbleLength..]);
        Assert.InRange(label.Layout.LineCount, 100, 2000);

        // The bubble is taller than the view, and it is tapped where it shows.
        var middle = phone.Find<PanelChat>()._scrollRect.Rect.ScreenArea.Center;
        Assert.Equal("Copy message", HitArea.At(middle)?.SceneObject.Name);
        phone.TapAt(middle).Wait(seconds: 0.5);
        Assert.Equal(text, phone.Hardware.Clipboard.Text);
        // After the restart the message has to come from storage, which shows that the excerpt was
        // never written back over it.
        phone.Tap("Back").Restart().ReachHome();
        Assert.True(DataManager.I.GetDataChat(0, out var chat) && chat.Single().message == text);
    }

    /// <summary>A message cut to be shown is cut between two characters as the reader sees them, and only when it is too long.</summary>
    [Theory]
    [InlineData("abcdef", 0, 6, "abcdef")]
    [InlineData("abcdef", 2, 4, "cdef")]
    [InlineData("abcdefg", 2, 4, "cdef…")]
    [InlineData("ab🐧c", 0, 3, "ab…")]
    [InlineData("a👍🏽b", 0, 4, "a…")]
    [InlineData("a👍🏽b", 0, 5, "a👍🏽…")]
    public void Excerpt_ends_between_whole_characters(string text, int start, int length, string excerpt) =>
        Assert.Equal(excerpt, MessageExcerpt.Of(text, start, length));

    [Fact]
    public void Field_shows_the_room_left_near_its_limit_and_a_long_paste_is_cut_after_a_word_before_it_is_sent()
    {
        const string sentence = "We went down to the sea and watched the waves roll into the cloudy bay. ";
        using var phone = InChat();
        var field = phone.Find<PanelChat>()._tmpInput;
        var counter = field.SceneObject.Get<UIRoomLeft>();
        var room = counter._mark.SceneObject;
        // Leaves room for 51, one more than the counter's threshold; the next letter brings it to
        // 50 and the counter appears.
        phone.Type(new string('a', field.MaxLength - 51));
        Assert.False(room.IsActive);
        Assert.True(phone.Type("a").Reads("50 left") && room.IsActive);

        phone.Strike(Key.SelectAll).Strike(Key.Backspace);
        Assert.False(room.IsActive);
        // Five sentences of 72 characters make 360, more than the field accepts.
        phone.Hardware.Clipboard.Text = string.Concat(Enumerable.Repeat(sentence, 5));
        phone.Strike(Key.Paste).Wait(seconds: 1);
        var shortened = field.Text;
        // The paste ends after a whole word, not in the middle of one.
        Assert.EndsWith("bay. We went down", shortened);
        Assert.True(phone.Reads($"{field.MaxLength - shortened.Length} left"));
        Assert.Empty(phone.Bubbles);

        phone.Type("x");
        // The extra letter is refused, and the counter swells to show why.
        Assert.Equal(shortened, field.Text);
        Assert.True(counter._tmpRoom.Transform.LocalScale.X > 1);
        Assert.Equal([shortened], phone.Strike(Key.Enter).Bubbles);
        Assert.False(room.IsActive);
    }

    [Fact]
    public void Call_button_rings_the_character_over_the_chat_which_then_takes_no_typing()
    {
        using var phone = InChat().Tap("Call");
        Assert.True(phone.Shows<PanelIncomingCall>() && phone.Shows<PanelChat>());
        Assert.Equal("Crumble", phone.Find<PanelIncomingCall>().m_NameText.Text);
        Assert.Contains("ButtonClick PanelChat_Call", phone.Events);
        // The ringing screen lies over the chat and keeps the typing from it.
        Assert.Empty(phone.Say("Hello").Bubbles);
        // A single bubble also shows that the first Hello was dropped, not held back until the
        // call was declined.
        Assert.Equal(["Hello"], phone.Tap("Decline").Say("Hello").Bubbles);
    }

    [Fact]
    public void Leaving_the_chat_is_a_stopping_point_for_the_rating_prompt()
    {
        // The prompt needs both the phone's setting and the remote switch here.
        using var phone = InChat(new PhoneSetup { AsksForRating = true, Remote = { [EnumRemoteVariable.rating_filter_on_off] = true } });
        Assert.False(phone.Tap("Back").Shows<PanelChat>());
        Assert.True(RateManager.I.IsShow);
        Assert.Contains("ButtonClick PanelChat_Back", phone.Events);
    }

    /// <summary>
    /// An advert may come up after the message list opens and again after the chat does, so each
    /// step gets past its own.
    /// </summary>
    private static Phone InChat(PhoneSetup? setup = null) =>
        Phone.AtHome(setup).OpenMessages().PastAdvert().ChatWith("Crumble").PastAdvert();

    private static string[] Numbered(int count) => [.. Enumerable.Range(0, count).Select(number => $"Message {number}")];

    /// <summary>
    /// Call this once the chat is open; otherwise the sounds, buzzes and events of the way there
    /// would spoil the exact comparisons that follow.
    /// </summary>
    private static void Forget(Phone phone)
    {
        phone.Played.Clear();
        phone.Felt.Clear();
        phone.Journal.Clear();
    }
}
