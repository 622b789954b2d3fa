/*
 * Keeps the astronaut cat as plain data that two readers share: Troupe makes its asset from the
 * record, and HouseAdverts takes its name and pictures for an advert that points to the video
 * calls.
 */
namespace Ringtoon.App.Content.Cast;

/// <summary>The astronaut cat: as calm as mission control, and purring on every channel.</summary>
internal static class Comet
{
    /// <summary>
    /// Troupe copies the pairs in this order into the asset's chatConfigs, so moving a line here
    /// moves it there too. Lowering the key gives "comet" for the drawing and the footage, so a new
    /// key needs art and a clip renamed to match.
    /// </summary>
    public static CastMember Member { get; } = new("Comet", "Comet", "Astronaut cat",
    [
        ("Who is flying the spaceship?", "Commander @ here, receiving you loud and clear. All systems are purring. Over."),
        ("What can you see out there?", "One blue planet, dead ahead, with my favourite friend on it. Waving now. Over."),
        ("Is the Moon made of cheese?", "Negative. It is rock and dust. I licked it twice to be sure."),
        ("What do you eat in space?", "Fish fingers, when I can catch them. Lunch has just floated past the window. Stand by."),
        ("Is it fun to float?", "Mostly. I pushed a cup off the table on Monday, and I am still waiting for it to fall."),
        ("How do you sleep up there?", "Curled up on the ceiling. Nap number nine begins in three, two, one... purrrr."),
        ("Have you met an alien?", "Affirmative. It had six hands and scratched behind both my ears. Excellent mission."),
        ("What is your next mission?", "To catch the little red dot. The scientists call it Mars."),
        ("Can I be an astronaut too?", "Affirmative, cadet. Stay curious and practise counting backwards. I will keep your seat warm."),
    ]);
}
