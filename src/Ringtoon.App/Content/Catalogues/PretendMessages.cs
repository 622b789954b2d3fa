/*
 * Holds the fixed lines that a banner can show as a message from a character. No line names its
 * sender or leans on another, so a line can be paired with whichever character is picked and shown
 * in whatever order. A new line should keep to that.
 */
namespace Ringtoon.App.Content.Catalogues;

/// <summary>What arrives in a banner. Any of the cast may send any of these.</summary>
internal static class PretendMessages
{
    /// <summary>
    /// Built once, when the class is first used, and the same array goes to every reader. Having no
    /// setter protects the array reference but not its elements: a write to Texts[0] would change
    /// it for later readers too.
    /// </summary>
    public static string[] Texts { get; } =
    [
        "Hello! Guess who? It's me!",
        "Are you there? I've got a joke for you 😄",
        "I just saw a cloud shaped like a sandwich ☁️",
        "Want to play a game? I've been practising!",
        "What's the best thing that happened today?",
        "Knock knock! 🚪",
        "I made up a new dance. It has three wiggles.",
        "I can't find my other sock. Have you seen it? 🧦",
        "High five! ✋",
        "I drew a picture of you. You're smiling in it 🎨",
        "Quick question: pancakes or waffles? 🥞",
        "I've had the hiccups since breakfast. Hic!",
        "Call me when you can. I have news! 📞",
        "Just saying: you're a brilliant friend 💜",
        "I had the funniest dream last night.",
        "Have you had a drink of water today? 💧",
        "I bet you can't make a sillier face than me 😜",
        "Which animal would you be for one day?",
        "I tried to count the stars and lost my place ⭐",
        "Time for a big stretch! Ready? Up we go!",
        "I've got a riddle. Do you like riddles?",
        "It's snack time here. What's your favourite? 🍎",
        "I learned a new word: flabbergasted!",
        "Sending you a great big hug 🤗",
    ];
}
