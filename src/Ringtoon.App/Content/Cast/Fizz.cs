/*
 * Carries the unicorn's record, from which Troupe makes a free asset at index 5 and HouseAdverts
 * an advert that leads to the messages.
 */
namespace Ringtoon.App.Content.Cast;

/// <summary>The unicorn scientist: quick, curious and bursting with true facts.</summary>
internal static class Fizz
{
    /// <summary>
    /// The name holds the title, so "the laboratory of @" reads "the laboratory of Dr. Fizz", while
    /// the key without it keeps the file name to a plain "fizz". The answers on rainbows, the sky,
    /// octopuses and bubbles are told to children as true, so a reworded one has to stay correct as
    /// well as in character.
    /// </summary>
    public static CastMember Member { get; } = new("Fizz", "Dr. Fizz", "Scientist",
    [
        ("What are you inventing?", "Square bubbles! So far I have made nine hundred round ones. Fascinating!"),
        ("How are rainbows made?",
            "Ooh, ooh! Sunlight has all the colours hiding inside it. Raindrops bend the light and spread them out!"),
        ("Is your horn magic?", "I am still running tests! So far it is excellent at carrying doughnuts."),
        ("Tell me a fun fact!", "An octopus has three hearts! Three! And its blood is blue!"),
        ("Why is the sky blue?", "The air bounces blue sunlight about much more than red. So blue comes at you from all over the sky!"),
        ("Why do you wear goggles?", "Safety first! That is rule one in the laboratory of @. Rule two is: never sneeze near the glitter."),
        ("Do experiments go wrong?", "All the time, hooray! That is how we learn. On Tuesday I learned how to get jelly off a ceiling."),
        ("Can I be a scientist?", "You just asked a question, and that is how every scientist starts. Welcome to the team!"),
        ("What makes drinks fizzy?", "A gas called carbon dioxide, escaping in tiny bubbles! It escapes again when you burp. Pardon me!"),
    ]);
}
