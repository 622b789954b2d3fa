using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Ringtoon.LocalServer;

/// <summary>A bare HTTPS server on a free loopback port: it reads no configuration, logs nothing and leaves the signals alone.</summary>
/// <remarks>The port is opened at once and the server comes up behind it, so an early caller waits instead of being refused.</remarks>
internal sealed class LoopbackHost : IDisposable
{
    private readonly Socket _listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task<WebApplication?> _starting;

    /// <param name="certificates">None when they could not be made, which has been told already: then the port closes again.</param>
    public LoopbackHost(
        Lazy<RunCertificates?> certificates, Action<IApplicationBuilder, RunCertificates> configure, Action<Exception> onFailure)
    {
        _listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _listener.Listen();
        Address = $"https://{_listener.LocalEndPoint}";
        _starting = Task.Run(async () =>
        {
            try
            {
                if (certificates.Value is not { } made)
                {
                    _listener.Dispose();
                    return null;
                }

                var application = Build(made);
                configure(application, made);
                await application.StartAsync();
                return application;
            }
            catch (Exception failure)
            {
                onFailure(failure);
                _listener.Dispose();
                return null;
            }
        });
    }

    /// <summary>The scheme, host and port, without a closing slash.</summary>
    public string Address { get; }

    public void Dispose()
    {
        // The caller's thread may have a synchronization context that is no longer pumped.
        Task.Run(async () =>
        {
            if (await _starting is { } application)
                await application.DisposeAsync();
        }).Wait();
        _listener.Dispose();
    }

    private WebApplication Build(RunCertificates certificates)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost.UseKestrelCore();
        builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => _listener);
        builder.WebHost.ConfigureKestrel(server =>
        {
            server.AddServerHeader = false;

            // A player reads only as fast as it shows, and not at all while the app is paused.
            server.Limits.MinResponseDataRate = null;
            server.Listen(_listener.LocalEndPoint!, port =>
            {
                port.Protocols = HttpProtocols.Http1;
                port.UseHttps(new HttpsConnectionAdapterOptions
                {
                    ServerCertificate = certificates.Server,
                    ClientCertificateMode = ClientCertificateMode.AllowCertificate,
                    ClientCertificateValidation = (certificate, _, _) => certificates.IsClient(certificate),
                    CheckCertificateRevocation = false,
                });
            });
        });
        return builder.Build();
    }

    /// <summary>Replaces the default lifetime, which would take SIGINT and SIGTERM away from the app.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
