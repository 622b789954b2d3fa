/*
 * Provides the penguin's record, which stands first in Troupe's call line-up and also opens the
 * list of house adverts.
 */
namespace Ringtoon.App.Content.Cast;

/// <summary>The penguin pastry chef: bustling, warm and always a little floury.</summary>
internal static class Crumble
{
    /// <summary>
    /// The place in the line-up, not anything written here, gives the id in saved data: index 0 for
    /// this member. Putting another member in front would hand that id to the newcomer. The "@" in
    /// the second answer takes the name, giving "Everyone has called me Crumble ever since!", so
    /// the joke works only while the name suits a tray of crushed biscuits.
    /// </summary>
    public static CastMember Member { get; } = new("Crumble", "Crumble", "Pastry chef",
    [
        ("What are you baking today?",
            "A snowberry tart as tall as I am! Which is not very tall, my little muffin, but it is a lot of tart."),
        ("How did you get your name?", "I once sat on a whole tray of biscuits. Everyone has called me @ ever since!"),
        ("What's your secret ingredient?", "Come closer, my little muffin. It's a pinch of kindness! And a great deal of butter."),
        ("Can penguins fly?", "Not a bit! But you should see my pancakes. One is still on the ceiling."),
        ("Why is your hat so tall?", "It's where I keep my emergency doughnuts. Shh!"),
        ("Do you ever burn the cakes?", "Oh, crumbs, yes! Then I open a window and try again. Every good baker has a few oopsies."),
        ("Do you put fish in your cakes?", "Only once. We do not talk about the sardine swirl."),
        ("Can I help you bake?", "Aprons on, my little muffin! Stir the air three times and wiggle like a jelly. Perfect, you're hired!"),
        ("Tell me a joke!", "Why did the loaf go to bed early? It had to rise in the morning!"),
    ]);
}
