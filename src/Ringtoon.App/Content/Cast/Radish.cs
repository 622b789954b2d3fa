/*
 * Holds the gardening robot's record, which Troupe makes into a free asset at index 6 of the
 * line-up.
 */
namespace Ringtoon.App.Content.Cast;

/// <summary>The gardening robot: precise, beeping and tender about plants.</summary>
internal static class Radish
{
    public static CastMember Member { get; } = new("Radish", "Radish", "Gardening robot",
    [
        ("What are you growing?", "Beep! 42 tomatoes, 17 sunflowers and one boot. The boot is not doing much yet."),
        ("Why is there a plant on your head?",
            "A seed landed there while I was charging. It looked so comfortable that I have not worn a hat since."),
        ("Who chose your name?", "I was Garden Unit 7 until I grew my first vegetable. Now I am @. I am glad it was not a turnip."),
        ("What do robots eat?", "Sunshine, just like my plants. On birthdays I have one microchip. Crunch. Beep."),
        ("Do you talk to your flowers?", "Affirmative. They get a story at seven o'clock exactly. The sweet peas always ask for two."),
        ("How do I grow a seed?", "Step one: tuck it into soil. Step two: add water and sunshine. Step three: wait, and be proud of it."),
        ("Do you get rusty in the rain?", "Only my knees. They squeak, and the crickets think I am singing along."),
        ("Do you like worms?", "Worms are my finest workers. I have named all 306 of them. Most are called Wiggles."),
        ("Do robots have feelings?", "Scanning. Beep boop! Result: talking to you makes my happy meter bloom."),
    ]);
}
