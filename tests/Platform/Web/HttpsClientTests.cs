/*
 * Checks which servers the HTTPS client will talk to and how its requests fail. Each test starts a
 * ScriptedServer on loopback with the behaviour it needs and hands its root certificate to the
 * client, since the machine's own roots don't cover it. Refusals, bad replies, timeouts and broken
 * downloads must all surface as IOException, so that a caller has one kind of failure to catch;
 * cancellation stays apart as OperationCanceledException. Get fetches a whole reply under the
 * MaxBytes limit, while OpenAsync gives a stream to read as it arrives.
 */
using Microsoft.AspNetCore.Http;
using Ringtoon.LocalServer;
using Ringtoon.Platform.Web;

namespace Ringtoon.Tests.Platform.Web;

public sealed class HttpsClientTests
{
    private const int MaxBytes = 16;

    [Fact]
    public async Task Server_must_be_reached_by_https_under_its_own_name_and_lead_to_a_trusted_root()
    {
        using var server = new ScriptedServer(context => context.Response.WriteAsync("hello"));
        using var trusting = new HttpsClient(new() { TrustedRoots = server.Roots });
        using var plain = new HttpsClient(new());
        using var trustingAnother = new HttpsClient(new() { TrustedRoots = [new RunCertificates().Authority] });

        Assert.Equal("hello"u8.ToArray(), await Get(trusting, server.Address));
        await Refused(plain, server.Address, "unknown authority");
        await Refused(trustingAnother, server.Address, "unknown authority");
        await Refused(trusting, server.Address.Replace("127.0.0.1", "localhost"), "not made out to the host name localhost");
        await Refused(trusting, server.Address.Replace("https", "http"), "not an https address");

        using var expired = new ScriptedServer(context => context.Response.WriteAsync("hello"), new(DateTimeOffset.UtcNow.AddYears(-3)));
        using var trustingExpired = new HttpsClient(new() { TrustedRoots = expired.Roots });
        var refusal = await Refused(trustingExpired, expired.Address, "expired");
        // Its root is trusted, so the message must blame the date alone and not send the reader
        // looking for a missing authority.
        Assert.DoesNotContain("authority", refusal);
    }

    [Fact]
    public async Task Reply_with_another_status_or_beyond_the_limit_is_a_failure()
    {
        using var server = new ScriptedServer(context =>
        {
            context.Response.StatusCode = context.Request.Path == "/long" ? 200 : 404;
            // One byte over the limit, 17 against 16, so /long fails by its length although its
            // status is 200.
            return context.Response.WriteAsync(new string('x', MaxBytes + 1));
        });
        using var client = new HttpsClient(new() { TrustedRoots = server.Roots });

        await Assert.ThrowsAsync<IOException>(() => Get(client, server.Address + "/long"));
        Assert.Contains("404", (await Assert.ThrowsAsync<IOException>(() => client.OpenAsync(server.Address, default))).Message);
    }

    [Fact]
    public async Task Silent_server_times_out_but_a_cancelled_request_is_no_failure()
    {
        // Holds the request open until the client goes away, which lets the server shut down
        // afterwards.
        using var server = new ScriptedServer(context => Task.Delay(Timeout.Infinite, context.RequestAborted));
        using var client = new HttpsClient(new() { TrustedRoots = server.Roots, Timeout = TimeSpan.FromMilliseconds(200) });
        Assert.Contains("did not answer", (await Assert.ThrowsAsync<IOException>(() => Get(client, server.Address))).Message);

        using var cancellation = new CancellationTokenSource();
        var request = client.OpenAsync(server.Address, cancellation.Token);
        cancellation.Cancel();
        // ThrowsAny, because the cancellation may arrive as the derived TaskCanceledException.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => request);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Download_is_readable_before_its_end_and_fails_when_it_breaks_off_or_stalls(bool breaksOff)
    {
        // Keeps the server from ending the reply until the client has read a byte, which proves
        // that the download is readable before its end.
        var firstByteRead = new TaskCompletionSource();
        using var server = new ScriptedServer(async context =>
        {
            // Promises two bytes and sends one. When the handler then returns, the body is cut
            // short; when it waits instead, the client's timeout has to end the read.
            context.Response.ContentLength = 2;
            await context.Response.WriteAsync("a");
            await (breaksOff ? firstByteRead.Task : Task.Delay(Timeout.Infinite, context.RequestAborted));
        });
        using var client = new HttpsClient(new() { TrustedRoots = server.Roots, Timeout = TimeSpan.FromSeconds(3) });

        await using var download = await client.OpenAsync(server.Address, default);
        Assert.Equal('a', download.ReadByte());
        firstByteRead.SetResult();
        await Assert.ThrowsAnyAsync<IOException>(() => download.CopyToAsync(Stream.Null));
    }

    /// <returns>The failure's message, which says why.</returns>
    private static async Task<string> Refused(HttpsClient client, string address, string why)
    {
        var refusal = await Assert.ThrowsAsync<IOException>(() => Get(client, address));
        Assert.Contains(why, refusal.Message);
        return refusal.Message;
    }

    private static Task<byte[]> Get(HttpsClient client, string address) => client.GetAsync(address, [], MaxBytes, default);
}
