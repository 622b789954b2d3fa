/*
 * Follows a typed question from the chat screen to the answering service and back. A ChatService
 * plays the server, either with one fixed reply or with a handler of the test's own, and records
 * the requests it gets; the Phone it opens is then driven by taps and typing. The tests compare
 * the bubbles, the stored history and the log with those requests. The service is created before
 * the phone and, being declared first, disposed after it.
 */
using System.Security.Authentication;
using Microsoft.AspNetCore.Http;
using Ringtoon.App.Calls.Chat;
using Ringtoon.Engine.Timing;
using Ringtoon.Platform;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Calls.Chat;

public sealed class ChatAnswerTests
{
    private const string Hi = """{"text":"Hi!"}""";
    private const string Undelivered = "That couldn't be delivered. Try again!";

    [Fact]
    public void Question_goes_out_unchanged_under_mutual_TLS_from_the_same_user_in_every_run()
    {
        using var service = ChatService.Replying(Hi);
        using var phone = service.OpenChat();
        var user = Handset.Current.DeviceId;

        phone.Say("a&b #1+2 é=🙂").AwaitAnswer();
        Assert.Equal(["a&b #1+2 é=🙂", "Hi!"], phone.Bubbles);
        var request = Assert.Single(service.Requests);
        // The prompt is escaped as UTF-8 bytes, é becoming C3 A9. A bare & would end the parameter
        // early, and a bare + could be read as a space.
        Assert.Equal($"GET /chat?prompt=a%26b%20%231%2B2%20%C3%A9%3D%F0%9F%99%82&level=2&user={user}", request.Line);
        Assert.Equal("no-cache", request.Headers["Cache-Control"]);
        Assert.Equal("application/json", request.Headers["Accept"]);
        // HttpsClient can send this header on a GET only by giving the request an empty body.
        Assert.Equal("application/json", request.Headers["Content-Type"]);
        Assert.Equal((SslProtocols.Tls12, "CN=Ringtoon app"), (request.Protocol, request.Caller));

        // The id was read before the restart, so the match shows that it outlives a run. This
        // wording also has to reach the service, unlike the name questions below.
        phone.Restart().ReachHome().OpenMessages().ChatWith("Crumble").Say("who r u").AwaitAnswer();
        Assert.Equal($"GET /chat?prompt=who%20r%20u&level=2&user={user}", service.Requests.Last().Line);
    }

    [Fact]
    public void Name_questions_are_answered_after_a_second_in_both_wordings_without_the_service()
    {
        using var service = ChatService.Replying(Hi);
        using var phone = service.OpenChat();
        string[] questions = ["What is your NAME?", "Who are you", "say who you are", "1/2"];
        // Each question is asked twice, eight in all, so that both wordings get their turn.
        foreach (var question in questions.Concat(questions))
        {
            // Still typing at 0.9 s and done at 1.1 s: the answer falls due in between, at about
            // one second.
            phone.Say(question).Wait(seconds: 0.9);
            Assert.True(phone.ShowsTyping);
            Assert.False(phone.Wait(seconds: 0.2).ShowsTyping);
        }

        // Except also drops repeats, so the eight answers shrink to the two wordings.
        Assert.Equal(["I am Crumble.", "My name is Crumble."], phone.Bubbles.Except(questions).Order());
        Assert.Empty(service.Requests);
    }

    /// <summary>
    /// Numbers and booleans are shown as their JSON text, and a leading byte order mark is
    /// tolerated. Null and blank texts count as an answer with nothing to show: one request, no
    /// retry and no notice.
    /// </summary>
    [Theory]
    [InlineData("""{"text":"<b>bold</b> \"q\" \u00e9","mood":1}""", "<b>bold</b> \"q\" é")]
    [InlineData("\uFEFF{\"text\":42}", "42")]
    [InlineData("""{"text":true}""", "true")]
    [InlineData("""{"text":null}""", null)]
    [InlineData("""{"text":"   "}""", null)]
    [InlineData("""{"text":" \n\t\u3000 "}""", null)]
    public void Text_member_is_the_answer_and_an_empty_or_blank_one_makes_no_bubble_and_is_not_stored(string reply, string? shown)
    {
        using var service = ChatService.Replying(reply);
        using var phone = service.OpenChat().Say("Hello").AwaitAnswer();
        // Bubble 0 is the question, so a missing bubble 1 reads as null, just what the blank cases
        // expect.
        Assert.Equal(shown, phone.Bubbles.ElementAtOrDefault(1));
        Assert.Single(service.Requests);
        Assert.False(phone.Reads(Undelivered));
        // The row previews the last stored message, which is still the question when the answer
        // was blank.
        Assert.Equal(("Crumble", shown ?? "Hello"), phone.Tap("Back").ChatRows[0]);
        Assert.Equal(shown is null ? 1 : 2, phone.ChatWith("Crumble").Bubbles.Length);
    }

    /// <summary>
    /// A bad status, a missing or unusable text member, an empty body, half a surrogate pair and an
    /// overlong reply are treated alike: each is retried and then given up.
    /// </summary>
    [Theory]
    [InlineData(500, Hi)]
    [InlineData(200, """{"answer":"Hi!"}""")]
    [InlineData(200, """["text"]""")]
    [InlineData(200, """{"text":{"reply":"Hi!"}}""")]
    [InlineData(200, """{"text":["Hi!"]}""")]
    [InlineData(200, "")]
    [InlineData(200, """{"text":"\ud800"}""")]
    [InlineData(200, """{"text":"OVERLONG"}""")]
    public void Failing_question_is_sent_four_times_and_then_given_up_with_a_notice_that_is_not_stored(int status, string reply)
    {
        // The JSON around the letters adds 11 bytes, which puts the reply 11 over the limit.
        // Replace leaves the other cases as they are.
        using var service = ChatService.Replying(reply.Replace("OVERLONG", new string('a', ChatAnswerClient.MaxReplyBytes)), status);
        using var phone = service.OpenChat().Say("Hello");
        var sentAt = GameTime.RealNow;

        phone.AwaitAnswer();
        // Four attempts have three pauses between them, together at least 7 s.
        Assert.True(GameTime.RealNow - sentAt >= 1 + 2 + 4);
        Assert.True(phone.Reads(Undelivered));
        // The long wait would let a fifth attempt show up in the count, and reopening the chat
        // rebuilds it from the history, where the notice must be missing.
        phone.Wait(seconds: 20).Tap("Back").ChatWith("Crumble");
        Assert.Equal(4, service.Requests.Count);
        Assert.Single(service.Requests.DistinctBy(request => request.Line));
        Assert.Equal(["Hello"], phone.Bubbles);
        Assert.False(phone.Reads(Undelivered));
    }

    [Fact]
    public void Broken_connection_is_mended_by_a_later_attempt_while_the_character_keeps_typing()
    {
        var attempts = 0;
        using var service = new ChatService(async context =>
        {
            // The handler runs on the server's threads, hence the interlocked count. Attempts 1
            // and 2 are cut off, and the third is answered.
            if (Interlocked.Increment(ref attempts) < 3)
                context.Abort();
            else
                await context.Response.WriteAsync(Hi);
        });
        using var phone = service.OpenChat().Say("Hello").AwaitAnswer();
        Assert.Equal(["Hello", "Hi!"], phone.Bubbles);
    }

    /// <summary>
    /// The first two cases spoil the app's own certificate, the third its trust in the server's. In
    /// each the question fails before a request gets through.
    /// </summary>
    [Theory]
    [InlineData("Chat:CertificatePassword", "not-the-password", "no answer")]
    [InlineData("Chat:CertificateFile", "missing.pfx", "no answer")]
    [InlineData("Tls:TrustedRoot", null, "unknown authority")]
    public void Without_the_right_certificates_nothing_is_sent_and_the_password_stays_out_of_the_log(
        string setting, string? value, string complaint)
    {
        using var service = ChatService.Replying(Hi);
        service.Setup.Settings[setting] = value;
        using var phone = service.OpenChat().Say("Hello").AwaitAnswer();

        Assert.True(phone.Reads(Undelivered));
        Assert.Empty(service.Requests);
        Assert.Contains(phone.Log.Complaints, line => line.Contains("no answer") && line.Contains(complaint));
        // Looks for the password as set for this run, which in the first case is the wrong one,
        // and in the whole log, not just the complaints.
        Assert.DoesNotContain(phone.Log.Lines, line => line.Contains(service.Setup.Settings["Chat:CertificatePassword"]!));
    }

    [Fact]
    public void Answers_come_as_they_complete_and_each_goes_to_the_character_who_was_asked()
    {
        var gate = new TaskCompletionSource();
        using var service = new ChatService(async context =>
        {
            var prompt = context.Request.Query["prompt"];
            // Holds back the one answer until the gate opens; RequestAborted ends the wait if the
            // phone hangs up first.
            if (prompt == "slow")
                await gate.Task.WaitAsync(context.RequestAborted);
            await context.Response.WriteAsync($$"""{"text":"{{prompt}} answer"}""");
        });
        using var phone = service.OpenChat().Say("slow").Say("quick").AwaitAnswer();
        Assert.Equal(["slow", "quick", "quick answer"], phone.Bubbles);

        phone.Tap("Back").ChatWith("Ollie");
        // Opened only once Ollie's chat is on screen, so the late answer has to find its way to
        // Crumble's history and not to the open chat.
        gate.SetResult();
        phone.AwaitServer(() => phone.ChatRows.Contains(("Crumble", "slow answer")));
        Assert.Empty(phone.Bubbles);
        // The history keeps the order of arrival, not that of the questions.
        Assert.Equal(["slow", "quick", "quick answer", "slow answer"], phone.Tap("Back").ChatWith("Crumble").Bubbles);
    }

    [Fact]
    public void With_no_settings_the_built_in_service_answers_on_topic()
    {
        using var phone = Phone.AtHome().OpenMessages().ChatWith("Crumble").Say("Tell me about dinosaurs").AwaitAnswer();
        // Only the topic is checked: one of these fragments, in upper or lower case, is enough.
        Assert.Matches("(?i)dino|saur|rex|ceratops|rawr|roar", phone.Bubbles[1]);
    }
}
