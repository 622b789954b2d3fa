/*
 * Builds the house adverts from the cast and the games, so names, pictures and titles follow their
 * sources. Starring makes those for characters and Presenting those for games, and All joins the
 * two.
 */
using Ringtoon.App.Content.Cast;
using Ringtoon.App.MiniGames.Framework;
using Ringtoon.Platform.Ads.House;

namespace Ringtoon.App.Content.Catalogues;

/// <summary>What the house adverts show and say: our own cast and games.</summary>
internal static class HouseAdverts
{
    /// <summary>
    /// Both the button's text and the value Starring tests to choose the directions.
    /// </summary>
    private const string Call = "Call";
    private const string Chat = "Chat";

    /// <summary>
    /// Six characters come first, then one advert per game. The list is built anew on each read.
    /// </summary>
    public static IReadOnlyList<HouseAdvert> All =>
    [
        Starring(Crumble.Member, "Ring ring!\nMuffins are ready!", "Bake with Crumble", "A call from the kitchen", Call),
        Starring(Curly.Member, "Ahoy, matey!\nAll arms on deck!", "Captain Curly", "Tales from the reef", Chat),
        Starring(Comet.Member, "Three, two, one…\nlift-off!", "Fly with Comet", "Live from outer space", Call),
        Starring(Lily.Member, "Hop to the beat!", "DJ Lily's pond party", "Rhymes on request", Chat),
        Starring(Cinder.Member, "Look, look!\nI made a spark!", "Meet little Cinder", "A dragon's first roar", Call),
        Starring(Fizz.Member, "Fizz, pop, whoosh!\nEver wondered why?", "Ask Dr. Fizz", "Fizzy, funny, true facts", Chat),
        .. Games.All.Select(Presenting),
    ];

    /// <summary>
    /// Leaves Greeting and Figure unset, and uses the cover as both scenery and icon. "Candy Crack"
    /// gives "Find Candy Crack under Games".
    /// </summary>
    private static HouseAdvert Presenting(GameInfoSO game) => new()
    {
        Headline = game.title,
        Text = "A game inside a call",
        Action = "Play",
        Directions = $"Find {game.title} under Games",
        Scenery = game.image,
        Icon = game.image,
    };

    /// <summary>
    /// An action other than Call is directed to the messages: Curly with Chat gives "Find Captain
    /// Curly under Messages". A third action would need a case of its own here.
    /// </summary>
    private static HouseAdvert Starring(CastMember star, string greeting, string headline, string text, string action) => new()
    {
        Greeting = greeting,
        Headline = headline,
        Text = text,
        Action = action,
        Directions = $"Find {star.Name} under {(action == Call ? "Video call" : "Messages")}",
        Scenery = star.Home,
        Figure = star.Figure,
        Icon = star.Avatar,
    };
}
