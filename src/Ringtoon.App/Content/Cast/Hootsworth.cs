/*
 * Gives Troupe the owl's record at index 10 of the line-up, outside the free places, so the
 * video-call grid unlocks him on the first tap before he rings.
 */
namespace Ringtoon.App.Content.Cast;

/// <summary>The detective owl: grand, deductive and usually his own chief suspect.</summary>
internal static class Hootsworth
{
    /// <summary>
    /// Troupe finds whether he is free by looking this record up in the line-up: 10 is not below 9,
    /// so _isDefault is false. The initialiser runs once and each read returns the same object,
    /// which matters because records compare their Suggestions arrays by reference, and a rebuilt
    /// copy would give -1, which counts as free.
    /// </summary>
    public static CastMember Member { get; } = new("Hootsworth", "Hootsworth", "Detective owl",
    [
        ("Are you a real detective?", "Indubitably! I am the great @. Nobody asks \"Whooo did it?\" better than I."),
        ("What case are you solving?", "The Case of the Missing Biscuit. The crumbs lead across the rug and up my own tie. Baffling!"),
        ("Can you guess something about me?", "Aha! You ask splendid questions and are kind to owls. I deduce that you are marvellous."),
        ("Can I be your assistant?", "Capital idea! Your first case: find three round things. Owls do not count."),
        ("Tell me a riddle!", "What has two hands but cannot clap? A clock, my dear colleague! That took me a fortnight."),
        ("Why do you stay up all night?", "The finest clues come out by moonlight. Also, I have mislaid my pyjamas."),
        ("Can you turn your head around?", "Three quarters of the way! That is how I caught the fellow following me. It was my tail."),
        ("Where do lost socks go?", "Observe the corner of the duvet cover. They hold their secret meetings there."),
        ("What was your hardest case?", "The Vanishing Monocle. I searched for a week, and saw everything remarkably clearly."),
    ]);
}
