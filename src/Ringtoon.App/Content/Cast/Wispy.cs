/*
 * Gives Troupe the ghost's record at index 9, the first place past the free ones, so the asset
 * starts out locked.
 */
namespace Ringtoon.App.Content.Cast;

/// <summary>The shy ghost: soft-spoken, hesitant and glad of a friend.</summary>
internal static class Wispy
{
    /// <summary>
    /// There are ten pairs here, and Troupe copies the whole array whatever its length, so a pair
    /// can be added or dropped without a change elsewhere in the cast. The dark is asked about in
    /// the same words as for the baby dragon, but the answer stays with this member's own asset.
    /// </summary>
    public static CastMember Member { get; } = new("Wispy", "Wispy", "Shy ghost",
    [
        ("Are you a scary ghost?", "Oh, um, no. I'm only @. I once saw myself in the mirror and hid in a teapot."),
        ("Can you say boo?", "I'll try... boo. Oh dear, was that too loud?"),
        ("Can you float through walls?", "Yes, but I always knock first. My scarf has to go round by the door."),
        ("Why do you wear a scarf?", "The draught goes right through me. I knitted it myself... do you like it?"),
        ("What do ghosts eat?", "Um, booberries, mostly. And the steam from a cup of cocoa."),
        ("Are you afraid of the dark?", "I was, a little. Then I found out it's only my same old room with its eyes shut."),
        ("What do you do in the attic?", "I read stories to the moths. They, um, like the ones with lamps in."),
        ("Do you play hide-and-seek?", "Oh, I love it! But when I giggle I glow... so I never win."),
        ("What if I feel shy?", "That's all right, so do I. A very small wave is a good way to start."),
        ("Will you be my friend?", "Me? Really? Oh... yes, please. Now I've gone all pink."),
    ]);
}
