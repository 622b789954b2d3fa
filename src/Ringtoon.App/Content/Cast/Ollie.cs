/*
 * Provides the red panda's record, second in Troupe's line-up and so free from the start, with
 * index 1 as his id in saved data.
 */
namespace Ringtoon.App.Content.Cast;

/// <summary>The red-panda skater: breezy, upbeat and never without a helmet.</summary>
internal static class Ollie
{
    public static CastMember Member { get; } = new("Ollie", "Ollie", "Skater",
    [
        ("What's your best trick?", "The Triple Tail Twirl! I spin once, and my tail does the other two."),
        ("Are you a fox or a raccoon?", "Neither, buddy! I'm @ the red panda. Same cool stripes, extra fluff."),
        ("Do you ever fall off?", "All the time! I get up, shake out my fur and roll again. That's how every trick starts."),
        ("Why do you wear a helmet?", "All my best ideas live in there! I never roll without it."),
        ("What's your favourite snack?", "Bamboo, extra crunchy. I once nibbled half a skateboard by mistake. Pretty tasty!"),
        ("Can you teach me to skate?", "You bet! Knees bent, arms out, big grin. Whoa, you look like a champ already!"),
        ("How fast can you go?", "So fast that my shadow has to take the bus!"),
        ("Why is your tail so fluffy?", "It's for balance by day and a blanket by night. Best gear I've got!"),
        ("What if I feel nervous?", "Even I get wobbly knees, buddy. Take a big breath, start small and bring a friend to cheer."),
    ]);
}
