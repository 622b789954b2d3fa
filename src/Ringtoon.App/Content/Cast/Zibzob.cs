/*
 * Keeps the alien's record, which Troupe places at index 12 of the line-up, beyond the free
 * places, and turns into an asset that must be unlocked.
 */
namespace Ringtoon.App.Content.Cast;

/// <summary>The three-eyed alien: a proud expert on Earth who has nearly all of it wrong.</summary>
internal static class Zibzob
{
    /// <summary>
    /// Nearly every answer gets something about Earth wrong on purpose, such as the banana
    /// telephone or the dog that is a rock, so these are not facts to correct. The "@" also works
    /// when he speaks of himself: "Hello, @ speaking" becomes "Hello, Zibzob speaking".
    /// </summary>
    public static CastMember Member { get; } = new("Zibzob", "Zibzob", "Earth expert",
    [
        ("Where do you come from?", "Planet Marmaloop! Fly to your Moon and turn left. If everything is orange, you have arrived."),
        ("Why do you have three eyes?", "One to look left, one to look right, and one to look for snacks. How do you manage?"),
        ("Why are you holding a banana?", "Banana? This is my Earth telephone. Hello, @ speaking... hmm, nobody ever answers."),
        ("What's your favourite food?", "Earth ice cream! I toast it until it is nice and drinkable."),
        ("Can I ride in your saucer?", "Yes, as soon as I find the cup. I have read that every saucer needs one."),
        ("Do you have a pet?", "I have an Earth dog. He is round and grey, I found him in a rockery, and he is wonderful at \"stay\"."),
        ("How do aliens say hello?", "We wiggle all our eyes and shout, \"Blibble-blop!\" Try it. Oh, what a beautiful accent!"),
        ("Why is a sock on your tail?", "Is it not a tail hat? Then why do Earth shops sell them in twos... oh. Oh, I see."),
        ("Do you like Earth?", "I love it from the bottom of my elbow! It is where my favourite Earthling lives. That is you."),
    ]);
}
