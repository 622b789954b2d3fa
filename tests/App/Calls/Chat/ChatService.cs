/*
 * Runs a scripted TLS server for the chat tests, queues a note of a request before the test's own
 * delegate answers it, and builds the phone settings that lead the app there. A test makes one
 * through the constructor or Replying, opens a phone on it with OpenChat or Setup, and afterwards
 * reads Requests. The server has to exist before Setup is filled, since the address, the root
 * certificate and the client password come from it.
 */
using System.Collections.Concurrent;
using System.Security.Authentication;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;
using Ringtoon.Rehearsal;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Calls.Chat;

/// <summary>Somebody else's chat-answer service on loopback, which notes what it is asked, and the settings that lead to it.</summary>
internal sealed class ChatService : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly ScriptedServer _server;

    public ChatService(RequestDelegate answer)
    {
        _server = new ScriptedServer(context =>
        {
            var request = context.Request;
            // The note is taken before the answer runs, so it stays even when the delegate throws.
            // The handshake feature is taken as present: over plain HTTP this line would throw
            // instead of noting anything.
            Requests.Enqueue(new Request(
                $"{request.Method} {request.Path}{request.QueryString}",
                request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString()),
                context.Features.Get<ITlsHandshakeFeature>()!.Protocol,
                context.Connection.ClientCertificate?.Subject));
            return answer(context);
        });
        var certificateFile = _folder.PathOf("client.pfx");
        File.WriteAllBytes(certificateFile, _server.Certificates.ClientFile);
        // The root certificate goes in as PEM text under a name that Tls:TrustedRoot repeats, so
        // the two must change together. The client certificate is a file on disk, given by path.
        Setup = new PhoneSetup
        {
            Files = { ["root.pem"] = _server.Certificates.Authority.ExportCertificatePem() },
            Settings =
            {
                ["Chat:BaseAddress"] = _server.Address,
                ["Chat:CertificateFile"] = certificateFile,
                ["Chat:CertificatePassword"] = _server.Certificates.ClientPassword,
                ["Tls:TrustedRoot"] = "root.pem",
            },
        };
    }

    public ConcurrentQueue<Request> Requests { get; } = new();

    public PhoneSetup Setup { get; }

    public static ChatService Replying(string body, int status = StatusCodes.Status200OK) => new(context =>
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsync(body);
    });

    /// <summary>A phone that uses this service, in the chat with Crumble.</summary>
    public Phone OpenChat() => Phone.AtHome(Setup).OpenMessages().ChatWith("Crumble");

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    internal sealed record Request(string Line, Dictionary<string, string> Headers, SslProtocols Protocol, string? Caller);
}
