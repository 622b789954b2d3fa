/*
 * Checks that the chat script sorts a child's message under the right subject, that messages about
 * trouble lead to a grown-up, and that replies don't repeat too soon.
 */
using Ringtoon.LocalServer.Chat;

namespace Ringtoon.Tests.LocalServer;

public sealed class ChatScriptTests
{
    private readonly ChatScript _script = ChatScript.Load(new Random(1));

    /// <summary>
    /// A joke wins over the greeting before it, and "not" turns happy into sad, curly apostrophe or
    /// straight. "this catalogue" holds the letters of hi and cat, yet matches neither.
    /// </summary>
    [Theory]
    [InlineData("Hiii!!", "greetings")]
    [InlineData("hi, tell me a JOKE about cats", "jokes")]
    [InlineData("I'm happy", "happy")]
    [InlineData("I’m not happy", "sad")]
    [InlineData("i don't like school", "dislikes")]
    [InlineData("can you help me with my homework?", "school")]
    [InlineData("What's your favourite colour?", "colours")]
    [InlineData("how are you?", "how are you")]
    [InlineData("what is 2+2", "maths")]
    [InlineData("🦖🦖", "dinosaurs")]
    [InlineData("Why is that?", "wondering")]
    [InlineData("this catalogue", "anything else")]
    [InlineData("?!", "anything else")]
    public void Question_finds_its_subject(string question, string subject) => Assert.Equal(subject, _script.SubjectOf(question).Name);

    /// <summary>
    /// Looks at all the subject's replies, not one drawn from them, so the result doesn't hang on
    /// the random order.
    /// </summary>
    [Theory]
    [InlineData("help me!")]
    [InlineData("hello, my dad hits me")]
    [InlineData("a stranger gave me sweets")]
    [InlineData("they bully me at school")]
    [InlineData("haha i want to die")]
    [InlineData("my dog died")]
    [InlineData("my tummy hurts")]
    [InlineData("I'm scared")]
    public void Child_in_trouble_is_always_pointed_to_a_grown_up(string message) =>
        Assert.All(_script.SubjectOf(message).Replies, reply => Assert.Contains("grown-up", reply));

    [Fact]
    public void Every_subject_uses_up_its_replies_before_it_repeats_one() =>
        Assert.All(_script.Subjects, subject =>
        {
            Assert.True(subject.Replies.Count > 1);
            // Asks once per reply: a subject with three must give three different texts in three
            // calls.
            Assert.Distinct(subject.Replies.Select(_ => subject.NextReply()));
        });
}
