/*
 * Runs a real built-in server over a scratch folder and checks over HTTPS what it hands out and to
 * whom. The constructor puts one clip inside the served folder and a private file beside it, so
 * that a path which climbs out has something to find. Requests go through the clients that Caller
 * builds, which trust the shared server's authority and present a client certificate when given
 * one: footage needs none, chat does. A failure reported by the shared server fails the test,
 * while the keyless test builds a second server and collects its failures instead.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using Ringtoon.LocalServer;
using Ringtoon.Rehearsal;

namespace Ringtoon.Tests.LocalServer;

public sealed class BuiltInServerTests : IDisposable
{
    private const string Question = "/chat?prompt=Tell%20me%20about%20dinosaurs&level=2&user=u";

    private readonly ScratchFolder _folder = new();
    private readonly BuiltInServer _server;

    public BuiltInServerTests()
    {
        var footage = Directory.CreateDirectory(_folder.PathOf("footage")).FullName;
        File.WriteAllText(Path.Combine(footage, "clip.mp4"), "0123456789");
        File.WriteAllText(_folder.PathOf("private.mp4"), "private");
        _server = new BuiltInServer(footage, new Random(1), failure => Assert.Fail(failure.ToString()));
    }

    /// <summary>
    /// Null where no keys could be made, as the keyless test shows, so a test that reads this or
    /// calls Caller needs the shared server to have its keys.
    /// </summary>
    private RunCertificates Certificates => _server.Certificates!;

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public async Task Footage_is_served_whole_and_in_ranges_to_a_caller_that_came_before_the_server_was_up()
    {
        using var http = Caller();
        Assert.Equal("0123456789", await http.GetStringAsync(_server.FootageRoot + "clip.mp4"));

        // Both ends of a range count, so 2 to 4 of 0123456789 is the three bytes 234. The header
        // stays on the client from here on, which is why the whole file is fetched first.
        http.DefaultRequestHeaders.Range = new RangeHeaderValue(2, 4);
        using var part = await http.GetAsync(_server.FootageRoot + "clip.mp4");
        Assert.Equal(HttpStatusCode.PartialContent, part.StatusCode);
        Assert.Equal("234", await part.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task Nothing_outside_the_footage_folder_is_served()
    {
        using var http = Caller();
        string[] escapes =
            ["", "../private.mp4", "%2e%2e/private.mp4", "..%2fprivate.mp4", "..%5cprivate.mp4", _folder.PathOf("private.mp4")];
        // Without this, Uri would fold the ../ away before sending, and the server would never be
        // asked for the climbing path.
        var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        foreach (var path in escapes)
        {
            using var response = await http.GetAsync(new Uri(_server.FootageRoot + path, verbatim));
            Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
        }
    }

    [Fact]
    public async Task Chat_answers_only_the_holder_of_this_runs_certificate()
    {
        using var holder = Caller(Certificates);
        using var reply = JsonDocument.Parse(await holder.GetStringAsync(_server.Address + Question));
        Assert.Contains("dinosaur", reply.RootElement.GetProperty("text").GetString());

        using var anonymous = Caller();
        Assert.Equal(HttpStatusCode.Forbidden, (await anonymous.GetAsync(_server.Address + Question)).StatusCode);

        // GetAsync doesn't throw for an error status, so the exception means that a certificate
        // from another run gets no reply at all, where the caller without one still gets its 403.
        using var impostor = Caller(new RunCertificates());
        await Assert.ThrowsAsync<HttpRequestException>(() => impostor.GetAsync(_server.Address + Question));
    }

    [Theory]
    [InlineData("level=2&user=u")]
    [InlineData("prompt=&level=2&user=u")]
    [InlineData("prompt=a&prompt=b&level=2&user=u")]
    [InlineData("prompt=hi&level=two&user=u")]
    [InlineData("prompt=hi&level=2")]
    public async Task Malformed_question_is_a_bad_request(string query)
    {
        // Carries the right certificate, so that the answer is about the query and not a 403 for
        // the caller.
        using var http = Caller(Certificates);
        Assert.Equal(HttpStatusCode.BadRequest, (await http.GetAsync($"{_server.Address}/chat?{query}")).StatusCode);
    }

    [Fact]
    public async Task Where_no_keys_can_be_made_it_says_why_once_and_turns_callers_away()
    {
        var failures = new ConcurrentQueue<Exception>();
        using var keyless = new BuiltInServer(
            _folder.Root, new Random(1), failures.Enqueue, () => throw new CryptographicException("No keys here."));

        Assert.Null(keyless.Certificates);
        // Trusts the shared server's authority, since the keyless server has none to trust.
        using var http = Caller();
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetAsync(keyless.FootageRoot + "clip.mp4"));
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetAsync(keyless.Address + Question));
        Assert.Equal("No keys here.", Assert.Single(failures).Message);
    }

    private HttpClient Caller(RunCertificates? identity = null)
    {
        var handler = new SocketsHttpHandler { UseProxy = false };
        handler.SslOptions.CertificateChainPolicy = new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            CustomTrustStore = { Certificates.Authority },
            RevocationMode = X509RevocationMode.NoCheck,
        };
        if (identity is not null)
            handler.SslOptions.ClientCertificates = [X509CertificateLoader.LoadPkcs12(identity.ClientFile, identity.ClientPassword)];
        return new HttpClient(handler);
    }
}
