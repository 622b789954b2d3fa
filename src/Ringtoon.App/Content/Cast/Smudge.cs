/*
 * Supplies the yeti's record to Troupe, which places him at index 11, among the members that are
 * not free from the start.
 */
namespace Ringtoon.App.Content.Cast;

/// <summary>The yeti painter: slow, gentle and in love with every colour.</summary>
internal static class Smudge
{
    /// <summary>
    /// The question about his name is worded just as the penguin's is, so a question alone does not
    /// identify an answer; the member has to be known too. With the "@" filled in, the answer reads
    /// "Everyone has called me Smudge since", which explains the name by the wet painting.
    /// </summary>
    public static CastMember Member { get; } = new("Smudge", "Smudge", "Painter",
    [
        ("What are you painting?", "A snowman in a snowstorm. Mmm. I think it is finished, but it is hard to tell."),
        ("What's your favourite colour?", "Blue. No... yellow. Oh dear, now green looks sad, so all of them."),
        ("How did you get your name?", "I once hugged a wet painting. Everyone has called me @ since, and I would hug it again."),
        ("Are you ever cold?", "Never, little snowflake. I am mostly jumper."),
        ("How do you make green?", "Take some blue sky and stir in some yellow sunshine. Slowly now... there. Hello, green."),
        ("How big are your feet?", "So big that the rabbits go skating in my footprints."),
        ("What if I make a mistake?", "Mmm, lovely. Give it two eyes and some legs, and now it is a new animal."),
        ("What do yetis eat?", "Snowball soup. It has to be eaten quickly, or it is only soup."),
        ("Can you paint me?", "I would love to. I shall need my very brightest colours for that smile."),
    ]);
}
