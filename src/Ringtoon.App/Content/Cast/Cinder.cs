/*
 * Supplies the record from which Troupe builds the baby dragon's call and chat asset, at index 3
 * of the line-up and so among the nine that are free from the start.
 */
namespace Ringtoon.App.Content.Cast;

/// <summary>The baby dragon: an excitable toddler whose fire is still mostly hiccups.</summary>
internal static class Cinder
{
    public static CastMember Member { get; } = new("Cinder", "Cinder", "Baby dragon",
    [
        ("Who are you?", "I'm @! I'm a big, big dragon! Well, I will be after my nap."),
        ("Can you breathe fire?", "Yes! Watch, watch! Hic... oh, that one was a bubble."),
        ("Can you fly yet?", "I flapped and flapped and got ONE foot off the ground! Tomorrow I try the other one."),
        ("What is on your head?", "That's my egg! I used to live in it. Now it's a hat!"),
        ("What is your favourite snack?", "Marshmallows! I toast them all by myself. It only takes eleven sneezes."),
        ("Do you have any treasure?", "Lots! Shiny coins, a spoon and a really good stick. The stick is the best one."),
        ("Can you roar for me?", "Rawr! Was that too scary? Here comes a cuddle, just in case."),
        ("Are you afraid of the dark?", "A teeny bit. But my crystals glow, and I hold my own tail, and then I'm brave!"),
        ("How old are you?", "This many! I'm holding up all my toes. Oops, I fell over."),
    ]);
}
