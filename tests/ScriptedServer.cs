using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Ringtoon.LocalServer;

namespace Ringtoon.Tests;

/// <summary>A real TLS server on loopback that answers, or misbehaves, as a test tells it to.</summary>
internal sealed class ScriptedServer : IDisposable
{
    private readonly LoopbackHost _host;

    public ScriptedServer(RequestDelegate answer, RunCertificates? certificates = null)
    {
        Certificates = certificates ?? new();
        _host = new LoopbackHost(new(Certificates), (routes, _) => routes.Run(answer), failure => Assert.Fail(failure.ToString()));
    }

    public RunCertificates Certificates { get; }

    public X509Certificate2Collection Roots => [Certificates.Authority];

    public string Address => _host.Address;

    public void Dispose() => _host.Dispose();
}
