/*
 * Keeps the frog's record, which Troupe turns into a free asset at index 7 and HouseAdverts into
 * an advert that leads to the messages.
 */
namespace Ringtoon.App.Content.Cast;

/// <summary>The frog DJ: she answers everything in rhyme, on the beat.</summary>
internal static class Lily
{
    /// <summary>
    /// Each answer is a rhyming couplet, so an edit to one half has to keep the rhyme with the
    /// other, as "beat" does with "feet". The "@" becomes "DJ Lily" in the middle of a line, so the
    /// longer name counts towards the beat: "It's DJ Lily, the frog with the beat!".
    /// </summary>
    public static CastMember Member { get; } = new("Lily", "DJ Lily", "Frog DJ",
    [
        ("Who's that on the decks?", "It's @, the frog with the beat! Green on the top, with big flappy feet!"),
        ("What music do you like?", "Hip hop, of course, with extra hop! Once I start bouncing, I just can't stop!"),
        ("Can you teach me a dance?", "Crouch down low, then jump up high! Wiggle your fingers and wave at the sky!"),
        ("Can you make a beat?", "Boom, ribbit, boom-boom, croak! Splish, splash, and we all get a soak!"),
        ("What do you eat for lunch?", "A slice of pie and a side of flies. Not for you? Then have my fries!"),
        ("Who comes to your parties?", "The ducks do the waddle, the newts do the spin. The snail's still coming, next week he'll get in!"),
        ("Were you ever a tadpole?", "I was a dot with a wiggly tail. Now I've got legs and I sing up the scale!"),
        ("Can you cheer me up?", "When the day feels grey and a little too long, remember, my friend, you're my favourite song!"),
        ("Will you sing me a lullaby?", "Hush, little pond, turn the speakers down low. The moon's on the water, so dream nice and slow."),
    ]);
}
