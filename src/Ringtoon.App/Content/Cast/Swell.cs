/*
 * Provides the shark's record, which takes index 8 in Troupe's line-up, the last of the nine free
 * places.
 */
namespace Ringtoon.App.Content.Cast;

/// <summary>The surfing shark: mellow, sunny and in no hurry at all.</summary>
internal static class Swell
{
    /// <summary>
    /// He is free because 8 is below Troupe's FreeCount of 9, so a member inserted anywhere before
    /// him would push him to 9 and lock him, besides shifting the saved ids. The first answer plays
    /// on the name as a word for a wave: "They call me Swell".
    /// </summary>
    public static CastMember Member { get; } = new("Swell", "Swell", "Surfing shark",
    [
        ("What's your name, shark?", "They call me @, little dude. It's a kind of wave, and it's also how I feel."),
        ("Do you bite?", "Only watermelon, dude. These teeth are mostly for smiling."),
        ("Can you teach me to surf?", "Totally. Bend your knees, stretch out your arms and wobble. Whoa, you're a natural!"),
        ("What was your biggest wave?", "So tall that I high-finned a seagull. We still hang out."),
        ("Do you ever fall off?", "All the time, dude. I say hi to the fish and climb back on. That's how you get good."),
        ("How many teeth do you have?", "Like, three hundred. I start brushing at sunset and finish around breakfast."),
        ("Who is your best friend?", "A crab called Noodle. He surfs sideways. Total legend."),
        ("How do you stay so calm?", "Breathe in like a wave rolling up. Breathe out like it's sliding back. Niiice."),
        ("What do you do when it rains?", "I hide in the sea, dude. Wouldn't want to get wet."),
    ]);
}
