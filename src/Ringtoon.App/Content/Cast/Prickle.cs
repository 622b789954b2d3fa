/*
 * Gives Troupe the hedgehog's record at index 13 of the line-up, so he is one of those to be
 * unlocked and not free from the start.
 */
namespace Ringtoon.App.Content.Cast;

/// <summary>The hedgehog knight: small, gallant and courtly to a fault.</summary>
internal static class Prickle
{
    public static CastMember Member { get; } = new("Prickle", "Sir Prickle", "Brave knight",
    [
        ("Are you a real knight?", "Indeed, good friend! I am @, Knight of the Acorn and Guardian of the Royal Biscuit Tin."),
        ("What is your quest today?", "To find my missing apple! I have searched the whole kingdom, yet I feel it is somehow close by."),
        ("Have you met a dragon?", "I have! We had a mighty battle of hide-and-seek, and then he toasted my crumpets."),
        ("Do you ever get scared?", "Verily, and then I roll into a ball. Being brave is simply unrolling again."),
        ("Are your spines sharp?", "Alas, yes. I am no longer allowed on the bouncy castle."),
        ("Do you ride a horse?", "I ride a noble tortoise named Thunder. We set off at dawn, and by supper we reach the gate."),
        ("Can I be a knight too?", "Be kind, be true and help those smaller than you. There! Arise, brave knight!"),
        ("Is your armour heavy?", "Not a bit, for it is made of teaspoons. I do jingle rather when I tiptoe."),
        ("What do you eat at a feast?", "Blackberry pie, fit for a king! I bring five thousand cocktail sticks of my own."),
    ]);
}
