/*
 * Holds the calls as plain data: each Screenplay joins a Voice and a Manner to five texts, spoken
 * in the order greeting, story, question, reaction, goodbye. Soundtrack cuts a text wherever a
 * full stop, exclamation mark or question mark is followed by a space, and has Voice.Say speak
 * each piece by itself. Punctuation is therefore timing and tune: every cut adds a pause, and the
 * last mark decides whether the pitch lifts early, rises at the end or stays as it is.
 */
namespace Ringtoon.Bakery.Footage;

/// <summary>What the fifteen say when they call. Nobody asks a child for anything personal.</summary>
internal static class Screenplays
{
    // The synthesiser's speakers.
    private const string Woman = "slt";
    /// <summary>
    /// Four characters share this speaker, told apart mainly by pitch, from Smudge's 0.88 to
    /// Ollie's 1.32.
    /// </summary>
    private const string Man = "rms";
    /// <summary>
    /// Five characters share this one, from Curly's 0.85 to Zibzob's 1.38.
    /// </summary>
    private const string Scot = "awb";
    /// <summary>
    /// Radish alone uses it, at pitch 1: Timbre follows Pitch, so Voice.Say skips both of its
    /// shifts.
    /// </summary>
    private const string Machine = "kal16";

    /// <summary>
    /// An ffmpeg echo only 6 milliseconds behind, at a quarter of the strength: too close to hear
    /// apart, it rings like a can.
    /// </summary>
    private const string Tin = "aecho=0.8:0.8:6:0.25";
    /// <summary>
    /// The echo comes 90 milliseconds late and faint. Voice.Say pads the recording by 0.3 seconds
    /// first, so the echo of the last word has room to sound.
    /// </summary>
    private const string Attic = "aecho=0.8:0.8:90:0.06";
    /// <summary>
    /// Cuts what lies below 260 hertz, so the voice turns thin.
    /// </summary>
    private const string Radio = "highpass=f=260";
    /// <summary>
    /// Swings the loudness, not the pitch, nine times a second.
    /// </summary>
    private const string Wobble = "tremolo=f=9:d=0.3";

    /// <summary>
    /// What an entry leaves out has a meaning: Lilt is then 1, Effect passes the sound unchanged,
    /// and Timbre equals Pitch, so the vowels move with the voice. Where Timbre is 1, the vowels
    /// stay put and only the pitch moves. No text may be empty or end in a space, as the cut would
    /// leave an empty sentence and Voice.Say reads the last character.
    /// </summary>
    public static Screenplay[] All { get; } =
    [
        new("Crumble", new Voice(Woman, Pitch: 0.93, Pace: 1), new Manner(Tempo: 1.1, LimbDrop: 112))
        {
            Greeting = "Hello, my little muffin! My name is Crumble!",
            Story = "I have been flipping pancakes all morning. Ten landed on the plate, and one is still on the ceiling!",
            Question = "Now tell me, what kind of cake shall we bake today?",
            Reaction = "Oh, how delicious! I will put extra sprinkles on top.",
            Goodbye = "My oven is calling. Goodbye, my little muffin!",
        },
        new("Ollie", new Voice(Man, Pitch: 1.32, Pace: 1.04) { Timbre = 1.2 }, new Manner(Tempo: 1.2))
        {
            // Timbre 1.2 moves the vowels part of the way; the remaining 1.32 / 1.2 = 1.1 is pitch
            // alone.
            Greeting = "Hey there, buddy! It's Ollie, the red panda!",
            Story = "I just learned a new trick on my skateboard. I went so fast that my shadow had to take the bus!",
            Question = "So, what trick should I try next?",
            Reaction = "No way, that is awesome! I will put on my helmet and give it a go.",
            Goodbye = "Time to roll. See you later, buddy!",
        },
        new("Curly", new Voice(Scot, Pitch: 0.85, Pace: 0.97) { Timbre = 1 }, new Manner(LimbDrop: 12))
        {
            Greeting = "Ahoy there, matey! Captain Curly here!",
            Story = "I have eight fine arms. One to steer, one to wave, and six for holding sandwiches!",
            Question = "Now, what do you think is inside my treasure chest?",
            Reaction = "Shiver me timbers, what a fine guess! You can join my crew any day.",
            Goodbye = "Anchors away! Goodbye, matey!",
        },
        new("Radish", new Voice(Machine, Pitch: 1, Pace: 0.82, Lilt: 0.4, Effect: Tin), new Manner())
        {
            Greeting = "Beep beep! Hello, friend. I am Radish, the garden robot.",
            Story = "Today I watered forty two tomatoes, and one boot. The boot is not growing yet.",
            Question = "What should I plant next?",
            Reaction = "Excellent idea! My happy meter is blooming.",
            Goodbye = "Time to tuck in the carrots. Goodbye, friend!",
        },
        new("Wispy", new Voice(Woman, Pitch: 1.1, Pace: 0.88, Lilt: 0.3, Effect: Attic) { Timbre = 1 }, new Manner(Tempo: 0.8, Hover: 16))
        {
            // Full stops keep the tune flat, so the lilt of 0.3 tells just in the question and in
            // "Bye bye!".
            Greeting = "Oh, hello. I'm Wispy.",
            Story = "I'm a ghost, but not a scary one. I once saw myself in the mirror, and hid in a teapot.",
            Question = "What makes you feel brave?",
            Reaction = "Oh, that is lovely. I feel a little braver already.",
            Goodbye = "Thank you for being my friend. Bye bye!",
        },
        new("Cinder", new Voice(Woman, Pitch: 1.3, Pace: 0.88, Lilt: 0.4) { Timbre = 1 }, new Manner(Tempo: 1.25, LimbDrop: 80))
        {
            Greeting = "Hello, hello! I'm Cinder! I'm a big, big dragon!",
            Story = "Today I tried to breathe fire, all by myself. But it came out as a bubble!",
            Question = "Can you do a great big dragon roar?",
            Reaction = "Wow! You are the best dragon ever! My tail is all wiggly!",
            Goodbye = "It's time for my nap now. Bye bye!",
        },
        new("Comet", new Voice(Man, Pitch: 1.17, Pace: 1.04, Lilt: 0.6, Effect: Radio), new Manner(Tempo: 0.9))
        {
            Greeting = "Hello, Earth! This is Commander Comet.",
            Story = "All systems are purring. I pushed a cup off the table on Monday, and I am still waiting for it to fall.",
            Question = "Where in space shall we fly next?",
            Reaction = "Copy that. A perfect mission! I will pack the fish.",
            Goodbye = "Goodbye, cadet. Over and out!",
        },
        new("Hootsworth", new Voice(Scot, Pitch: 1.02, Pace: 0.98), new Manner(Tempo: 0.9))
        {
            Greeting = "Good evening! Detective Hoots-worth, at your service.",
            Story = "I am solving the case of the missing biscuit. The crumbs lead across the rug, and right up my own tie!",
            Question = "Who do you think ate it?",
            Reaction = "Good heavens! What a brilliant detective you are.",
            Goodbye = "Case closed. Goodbye, my dear friend!",
        },
        new("Swell", new Voice(Man, Pitch: 1.02, Pace: 0.97), new Manner(Tempo: 0.8))
        {
            Greeting = "Hey, little dude! I'm Swell, the surfing shark.",
            Story = "I just rode a wave so tall, I gave a seagull a high five.",
            Question = "What would you do on a day at the beach?",
            Reaction = "Whoa, that is totally cool! Count me in.",
            Goodbye = "Here comes my wave. Catch you later, dude!",
        },
        new("Lily", new Voice(Woman, Pitch: 1.06, Pace: 1.04, Lilt: 0.4) { Timbre = 1 }, new Manner(Tempo: 1.15, LimbDrop: 85, Groove: 7))
        {
            // Each part rhymes, so a changed word may need its partner changed. "D J" goes without
            // full stops, which would cut the sentence there.
            Greeting = "Hey, hey! I'm D J Lily, the frog with the beat! Green on the top, with big floppy feet!",
            Story = "I play hip hop, with extra hop. Once I start bouncing, I just can't stop!",
            Question = "Now here is your chance. Can you show me a dance?",
            Reaction = "Wow, what a move! You are in the groove!",
            Goodbye = "I have to hop, I have to fly. Keep on dancing, and goodbye!",
        },
        new("Smudge", new Voice(Man, Pitch: 0.88, Pace: 0.93, Lilt: 0.4) { Timbre = 1 }, new Manner(Tempo: 0.75, LimbDrop: 8))
        {
            Greeting = "Hello, little snowflake. I am Smudge.",
            Story = "I am painting a snowman in a snow storm. I think it is finished, but it is hard to tell.",
            Question = "Which color should I use next?",
            Reaction = "Oh, beautiful. That one feels like a warm hug.",
            Goodbye = "Goodbye, little snowflake!",
        },
        new("Fizz", new Voice(Woman, Pitch: 1.12, Pace: 1.02, Lilt: 0.6) { Timbre = 1 }, new Manner(Tempo: 1.25, LimbDrop: 108))
        {
            // "Doctor" is written out, as "Dr. " would be cut after the full stop. The story's
            // first half keeps its closing space so that the cut after "blue!" is found.
            Greeting = "Hello, hello! Doctor Fizz here, in the lab!",
            Story = "I have an amazing fact for you. An octopus has three hearts, and its blood is blue! "
                + "I only have one heart, but it is very sparkly.",
            Question = "If you could invent anything, what would it be?",
            Reaction = "Fascinating! You think just like a real scientist.",
            Goodbye = "Oops, my bubbles are escaping! Stay curious. Goodbye!",
        },
        new("Dozy", new Voice(Scot, Pitch: 1.1, Pace: 0.76, Lilt: 0.5), new Manner(Tempo: 0.6, LimbDrop: 108))
        {
            Greeting = "Oh, hello. I'm Dozy.",
            Story = "I am having a leaf for breakfast. I started it on Monday.",
            Question = "What shall I dream about today?",
            Reaction = "Oh, that sounds cozy. I will start right away.",
            Goodbye = "Sweet dreams, my friend. Bye bye.",
        },
        new("Zibzob", new Voice(Scot, Pitch: 1.38, Pace: 1, Effect: Wobble) { Timbre = 1.14 }, new Manner(Tempo: 1.15))
        {
            // The name is two words here for the ear, while the key stays one. The reaction is cut
            // into four, and only "It is a banana?" rises at its end.
            Greeting = "Greetings, Earth friend! I am Zib Zob!",
            Story = "I know all about your planet. This yellow thing is my new telephone. But it is going soft, and nobody ever answers.",
            Question = "Do you know what is wrong with it?",
            Reaction = "Oh! It is a banana? How wonderful! A telephone that you can eat!",
            Goodbye = "Happy birthday! I mean, goodbye!",
        },
        new("Prickle", new Voice(Scot, Pitch: 1.23, Pace: 1) { Timbre = 1 }, new Manner())
        {
            // The reaction gives the answer away, so it fits a yes, a no or silence.
            Greeting = "Good day, noble friend! I am Sir Prickle, the brave!",
            Story = "I am on a quest to find my missing apple. I have searched the whole kingdom, yet I feel it is close by.",
            Question = "Can you see it anywhere?",
            Reaction = "My goodness, it is on my head! You are a true hero.",
            Goodbye = "Be kind and be brave. Farewell, my friend!",
        },
    ];
}
