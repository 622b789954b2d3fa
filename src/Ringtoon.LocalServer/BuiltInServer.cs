using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.FileProviders;
using Ringtoon.LocalServer.Chat;

namespace Ringtoon.LocalServer;

/// <summary>Stands in for the footage server and the chat-answer service. It costs nothing until it is asked for.</summary>
public sealed class BuiltInServer : IDisposable
{
    private const string FootagePath = "/footage";
    private const string ChatPath = "/chat";

    private readonly Lazy<RunCertificates?> _certificates;
    private readonly Lazy<LoopbackHost> _host;

    /// <param name="random">Varies the chat's replies. From here on only the server may draw from it.</param>
    /// <param name="onFailure">Told, on another thread, when the server cannot start.</param>
    public BuiltInServer(string footageFolder, Random random, Action<Exception> onFailure)
        : this(footageFolder, random, onFailure, () => new RunCertificates())
    {
    }

    /// <param name="makeCertificates">Fails with a <see cref="CryptographicException"/> where the system makes no such keys.</param>
    internal BuiltInServer(string footageFolder, Random random, Action<Exception> onFailure, Func<RunCertificates> makeCertificates)
    {
        _certificates = new(() => Make(makeCertificates, onFailure));
        _host = new(() => new LoopbackHost(_certificates, (routes, made) => Route(routes, made, footageFolder, random), onFailure));
    }

    /// <summary>How long a chat answer is held back, as if someone were typing it.</summary>
    public TimeSpan TypingTime { get; init; }

    /// <summary>The run's certificates; none where the system could not make their keys, and then the server never comes up.</summary>
    public RunCertificates? Certificates => _certificates.Value;

    /// <summary>The chat service's base address. It can be used at once: a request waits until the server is up.</summary>
    public string Address => _host.Value.Address;

    /// <summary>The address of the footage folder, ending in a slash.</summary>
    public string FootageRoot => $"{Address}{FootagePath}/";

    public void Dispose()
    {
        if (_host.IsValueCreated)
            _host.Value.Dispose();
    }

    private static RunCertificates? Make(Func<RunCertificates> makeCertificates, Action<Exception> onFailure)
    {
        try
        {
            return makeCertificates();
        }
        catch (CryptographicException failure)
        {
            // Callers then find the port closed, as they would with a server that has gone away.
            onFailure(failure);
            return null;
        }
    }

    private void Route(IApplicationBuilder routes, RunCertificates certificates, string footageFolder, Random random)
    {
        if (Directory.Exists(footageFolder))
        {
            var files = new PhysicalFileProvider(Path.GetFullPath(footageFolder));
            routes.UseStaticFiles(new StaticFileOptions { RequestPath = FootagePath, FileProvider = files });
        }

        var chat = new ChatEndpoint(certificates, new Lazy<ChatScript>(() => ChatScript.Load(random)), TypingTime);
        routes.MapWhen(context => context.Request.Path == ChatPath, branch => branch.Run(chat.Answer));
    }
}
