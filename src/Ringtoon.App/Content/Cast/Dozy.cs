/*
 * Gives Troupe the sloth's record, which closes the line-up at index 14, past the nine free
 * places, so his asset is not a default one and has to be unlocked.
 */
namespace Ringtoon.App.Content.Cast;

/// <summary>The sleepy sloth: in no hurry at all, and forever in the middle of a yawn.</summary>
internal static class Dozy
{
    /// <summary>
    /// The "@" works inside quoted speech as well: the snail's line becomes "Come on, Dozy, keep
    /// up!". Its quotation marks are escaped because the answer is an ordinary string literal, and
    /// an unescaped one would end the string early.
    /// </summary>
    public static CastMember Member { get; } = new("Dozy", "Dozy", "Nap champion",
    [
        ("Did I wake you up?", "Yaaawn... only a little. My left foot is still asleep."),
        ("Why are you so slow?", "Slow? Ooooh... and I thought I was rushing."),
        ("What do you dream about?", "Mostly... having a nap. It is like getting twooo naps in one."),
        ("What's for breakfast?", "One crunchy leaf. I started it... on Monday."),
        ("Do you want to race?", "Ready... steady... yaaawn. You go ahead, and I will guard the starting line."),
        ("Who is your best friend?", "A snail called Zoom. He keeps saying, \"Come on, @, keep up!\""),
        ("How can I fall asleep?", "Snuggle down and breathe in... sloooowly... and out. Then think of something cosy, like... zzz."),
        ("Can you hang upside down?", "Aaall day long. It is the easiest way... to turn a frown into a smile."),
        ("Can I have a hug?", "Here comes a biiig one. It should reach you... by Thursday."),
    ]);
}
