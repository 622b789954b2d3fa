/*
 * Holds the pirate octopus as one record, read by Troupe for his asset and by HouseAdverts for an
 * advert that leads to the messages.
 */
namespace Ringtoon.App.Content.Cast;

/// <summary>The pirate octopus: loud, hearty and generous with his treasure.</summary>
internal static class Curly
{
    /// <summary>
    /// Key and Name differ: files are looked up as "curly", while the screen and the "@" use
    /// "Captain Curly". The whole title therefore lands in the answer, as in "trembles at the name
    /// of Captain Curly", and an answer that put "Captain" before the "@" would say it twice.
    /// </summary>
    public static CastMember Member { get; } = new("Curly", "Captain Curly", "Pirate captain",
    [
        ("Where is your treasure?", "Arr, 'tis a deep, dark secret! It be nowhere near that big chest over there. Stop looking!"),
        ("How many arms do you have?", "Eight, matey! One to steer, one to wave and six for holding sandwiches."),
        ("Why did your ship sink?", "Sink? I parked it! An octopus likes his bedroom good and soggy."),
        ("Can I join your crew?", "Aye! Give us yer biggest ARRR. Shiver me suckers, welcome aboard!"),
        ("Are you a scary pirate?", "The whole sea trembles at the name of @! Mostly because I tickle."),
        ("Do you have a parrot?", "I have a parrotfish. All he ever says is blub, but he says it beautifully."),
        ("Do your arms get tangled?", "Every morning, matey. Yesterday I woke up tied in a lovely bow."),
        ("Do you really have three hearts?", "Aye, every octopus does! And all three be glad to see ye."),
        ("Sing me a sea shanty!", "Yo ho ho and a bubbly sea, eight warm mittens and a cup of tea!"),
    ]);
}
