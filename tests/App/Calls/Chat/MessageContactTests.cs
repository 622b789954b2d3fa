/*
 * Drives the chat list through searching, ordering, unlocking and keyboard focus, and reads the
 * result from the rows, the event lines and the state after a restart. A test starts its own
 * phone, acts by taps and typing, and reaches into the panels only for what the screen does not
 * tell. Names cuts the rows down to names, which are held against LineUp, the order of the list
 * while nobody has been written to.
 */
using Ringtoon.App.Calls.Chat;
using Ringtoon.App.Content.Cast;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Calls.Chat;

public sealed class MessageContactTests
{
    private static readonly string[] LineUp = [.. Troupe.ChatLineUp.Select(member => member.Name)];

    [Fact]
    public void Search_ignores_case_and_is_forgotten_when_the_list_is_opened_again()
    {
        using var phone = Phone.AtHome().OpenMessages().Tap("Search").Type("cR");
        Assert.Equal(["Crumble"], Names(phone));
        Assert.False(phone.Reads("Nobody by that name"));

        // Typing adds to what is already in the field, so the search is now "cRx", which fits
        // nobody.
        Assert.Empty(Names(phone.Type("x")));
        Assert.True(phone.Reads("Nobody by that name"));

        phone.Tap("Back");
        Assert.False(phone.Shows<PanelMessageContact>());
        Assert.Contains("ButtonClick PanelMessageContact_Back", phone.Events);
        Assert.Equal(LineUp, Names(phone.OpenMessages()));
    }

    [Fact]
    public void Latest_chat_comes_first_with_its_last_line_and_all_of_it_survives_a_restart()
    {
        using var phone = Phone.AtHome(PhoneSetup.WithChat(["Hello", "Two lines\nand the last"])).OpenMessages();
        phone.ChatWith("Comet").Tap("Suggestion").AwaitAnswer().Tap("Back");
        var conversation = phone.ChatWith("Dr. Fizz").Say("Your name?").AwaitAnswer().Bubbles;
        var rows = phone.Tap("Back").ChatRows;
        // The newest chat leads: Dr. Fizz, then Comet, then the chat with Crumble that was there
        // from the start. Bubble 0 is the user's question, so bubble 1 is the answer the row has
        // to show. The @ in a scripted answer stands where the member's name goes.
        Assert.Equal([("Dr. Fizz", conversation[1]), ("Comet", Comet.Member.Suggestions[0].Answer.Replace("@", "Comet"))], rows[..2]);
        Assert.Equal(("Crumble", "and the last"), rows[2]);

        Assert.Equal(rows, phone.Restart().ReachHome().OpenMessages().ChatRows);
        // Three chats have lines in them, so three rows carry the active sprite.
        Assert.Equal(3, phone.Stage.Scenes.FindAll<UIMessageContact>().Count(row => row.m_StatusImage.Sprite == row.m_ActiveSprites));
        Assert.Equal(conversation, phone.ChatWith("Dr. Fizz").Bubbles);
    }

    [Fact]
    public void Locked_row_opens_at_once_and_from_then_on_through_the_advert()
    {
        using var phone = Phone.AtHome(PhoneSetup.WithAdvertAtEveryTurn).OpenMessages().PastAdvert().Tap("Search").Type("dozy");
        var row = phone.Find<UIMessageContact>();
        Assert.True(row._goAds.IsActive);

        // The first tap unlocks the row and opens the chat without an advert or a SelectChat line.
        // The unlock is saved, so after the restart the same tap meets the advert first and is
        // logged.
        phone.ChatWith("Dozy");
        Assert.True(phone.Shows<PanelChat>());
        Assert.False(row._goAds.IsActive || phone.ShowsAdvert);
        // Opening the chat has also cleared the search, and as nothing was said the order has not
        // moved.
        Assert.Equal(LineUp, Names(phone));
        Assert.DoesNotContain("SelectChat Dozy", phone.Events);

        phone.Restart().ReachHome().OpenMessages().PastAdvert().Tap("Search").Type("dozy").ChatWith("Dozy");
        Assert.False(phone.Shows<PanelChat>());
        Assert.True(phone.PastAdvert().Shows<PanelChat>());
        Assert.Contains("SelectChat Dozy", phone.Events);
    }

    [Fact]
    public void Row_that_a_search_had_hidden_still_learns_of_an_unlock()
    {
        using var phone = Phone.AtHome().OpenMessages();
        // Picked before the search hides it. The last row belongs to the last member of the
        // line-up, the one unlocked below while the row is hidden.
        var last = phone.Stage.Scenes.FindAll<UIMessageContact>()[^1];
        phone.Tap("Search").Type("Crumble");
        Troupe.ChatLineUp[^1].Asset.Unlock();

        phone.Tap("Back").OpenMessages();
        Assert.False(last._goAds.IsActive);
    }

    [Fact]
    public void Search_gets_the_keyboard_back_after_a_banner_or_a_call_has_passed_over_it()
    {
        using var phone = Phone.AtHome().OpenMessages().Tap("Search").Type("c");
        var events = phone.Find<PanelNotification>();
        events.ComingMessage();
        phone.Wait(seconds: 5).Type("r");
        events.ComingCall();
        phone.Wait(seconds: 1).Tap("Decline").PastAdvert().Type("u");
        Assert.Equal("cru", phone.Find<PanelMessageContact>().m_SearchInputField.Text);

        // Coming back from a chat leaves the search empty and without the keyboard, so the x lands
        // nowhere.
        phone.ChatWith("Crumble").Say("Hi").Tap("Back").Type("x");
        Assert.Equal("", phone.Find<PanelMessageContact>().m_SearchInputField.Text);
    }

    private static IEnumerable<string> Names(Phone phone) => phone.ChatRows.Select(row => row.Name);
}
