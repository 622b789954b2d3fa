/*
 * Drives a phone through the message list and several conversations, and has a picture taken at
 * each state worth seeing. Visit runs four independent scenes, and each opens a phone of its own
 * that is disposed of when its method ends, so no conversation carries over into the next scene.
 * Within a scene the order counts: each call acts on the phone as the earlier calls left it, and
 * Shoot captures that moment.
 */
using Ringtoon.Engine.Input;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Touring;

/// <summary>The chat list and a conversation, with answers from the built-in service.</summary>
internal static class ChatTour
{
    private const string Suggestion = "Suggestion";

    public static void Visit(Tour tour)
    {
        Converse(tour);
        ShortAndLong(tour);
        LoseAMessage(tour);
        ChatAboveAnAdvert(tour);
    }

    private static void Converse(Tour tour)
    {
        using var phone = Phone.AtHome().OpenMessages();
        tour.Shoot(phone, "list-new");
        tour.Shoot(phone.Tap("Search").Type("c"), "search");
        tour.Shoot(phone.Type("z"), "search-nobody");
        // The search has to be emptied here, or the list would still be filtered when contacts are
        // picked from it below.
        phone.Strike(Key.SelectAll).Strike(Key.Backspace);

        // These two chats are held and left so that the later picture of the list has
        // conversations in it besides Crumble's.
        phone.ChatWith("Comet").Say("Good morning!").AwaitAnswer().Tap("Back");
        phone.ChatWith("Ollie").Tap(Suggestion).AwaitAnswer().Tap("Back");
        tour.Shoot(phone.ChatWith("Crumble"), "empty");

        // The last tap waits only 0.7 seconds and does not await its answer, so the next picture
        // is taken while that answer is still on its way.
        phone.Say("Hi! 👋").AwaitAnswer().Say("What's your name?").AwaitAnswer().Tap(Suggestion, thenWait: 0.7);
        tour.Shoot(phone, "typing");
        tour.Shoot(phone.AwaitAnswer().Type("Can I have a slice? 🍰").Wait(seconds: 1), "conversation");

        // The question typed for the last picture was never sent. Selecting it first makes the new
        // message replace it instead of following it.
        phone.Strike(Key.SelectAll).Say("Crème brûlée, Привет, Γειά, <b>yum<b> and a looooooooooooooooooooooooooooooooooooong word. " +
            "I drew a picture of my dog today, and then we went to the park and he chased a squirrel all the way up a tree! 🐶🌳");
        phone.AwaitAnswer().Type("Select some of this").Strike(Key.Left, extends: true, byWord: true).Wait(seconds: 1);
        tour.Shoot(phone, "long");

        // Removes the unsent draft, then uses up the suggestions: the loop awaits each answer
        // before it checks for another, and ends when none can be tapped.
        phone.Strike(Key.SelectAll).Strike(Key.Backspace);
        while (phone.CanTap(Suggestion))
            phone.Tap(Suggestion).AwaitAnswer();
        tour.Shoot(phone.Wait(seconds: 1), "more-suggestions");
        tour.Shoot(phone.Tap("Back"), "list");
        tour.Shoot(phone.TurnWheel(new Vector2(540, 700), notches: -20).Wait(seconds: 2), "list-locked");
    }

    /// <summary>Bubbles of every length, one under the other, so that their padding can be compared.</summary>
    private static void ShortAndLong(Tour tour)
    {
        string[] chat =
        [
            "k", "Hi!", "你好! Can we bake a cake?",
            "Yes! Mix the flour, the sugar and two eggs, then bake it until it smells like a hug.",
            "Wow, I can't wait to try it", "Ok 👍",
        ];
        using var phone = Phone.AtHome(PhoneSetup.WithChat(chat)).OpenMessages().ChatWith("Crumble").Wait(seconds: 1);
        tour.Shoot(phone, "short-and-long");

        const string story = "Once upon a time a little penguin baked a cake so big that the whole town came to taste it. ";
        // The story has 92 characters with its closing space, so four copies put 368 on the
        // clipboard for one paste.
        phone.Hardware.Clipboard.Text = string.Concat(Enumerable.Repeat(story, 4));
        tour.Shoot(phone.Strike(Key.Paste).Wait(seconds: 0.1), "paste-shortened");
    }

    private static void LoseAMessage(Tour tour)
    {
        // The loopback address with port 1 normally has no listener, so messages fail to be
        // delivered without any traffic leaving the machine.
        using var phone = Phone.AtHome(new PhoneSetup { Settings = { ["Chat:BaseAddress"] = "https://127.0.0.1:1" } });
        phone.OpenMessages().ChatWith("Dr. Fizz").Tap(Suggestion).AwaitAnswer().Say("Are you there?").AwaitAnswer();
        tour.Shoot(phone, "undelivered");
    }

    private static void ChatAboveAnAdvert(Tour tour)
    {
        using var phone = Phone.AtHome(PhoneSetup.WithEverythingOn);
        // An advert can come up on opening the messages and again on opening the chat, hence a
        // PastAdvert after each.
        phone.OpenMessages().PastAdvert().ChatWith("Cinder").PastAdvert();
        tour.Shoot(phone.Wait(seconds: 1), "empty-above-advert");
        phone.Tap(Suggestion).AwaitAnswer().Tap(Suggestion).AwaitAnswer();
        tour.Shoot(phone.Wait(seconds: 1), "above-advert");
    }
}
