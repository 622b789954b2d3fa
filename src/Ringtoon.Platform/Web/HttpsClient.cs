using System.Net;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Ringtoon.Platform.Web;

/// <summary>The app's HTTP client: always verified TLS, never a proxy, and none of its work on the caller's thread.</summary>
/// <remarks>Every failure, any status but 200 included, is an <see cref="IOException"/> whose message is fit for the log.</remarks>
public sealed class HttpsClient(HttpsOptions options) : IDisposable
{
    private const int MaxConnectionsPerServer = 20;
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";

    private readonly Lazy<HttpClient> _http = new(() => Connect(options));

    /// <summary>Reads a whole reply, which may be no longer than <paramref name="maxBytes"/>.</summary>
    public Task<byte[]> GetAsync(string address, (string Name, string Value)[] headers, int maxBytes, CancellationToken cancellation) =>
        Run(async token =>
        {
            using var response = await Send(address, headers, token);
            await response.Content.LoadIntoBufferAsync(maxBytes, token);
            return await response.Content.ReadAsByteArrayAsync(token);
        }, cancellation);

    /// <summary>Opens a file to be read as it arrives. A read fails when the server stalls or breaks off.</summary>
    public Task<Stream> OpenAsync(string address, CancellationToken cancellation) =>
        Run<Stream>(async token =>
        {
            var response = await Send(address, [], token);
            return new DownloadStream(await response.Content.ReadAsStreamAsync(token), options.Timeout);
        }, cancellation);

    public void Dispose()
    {
        if (_http.IsValueCreated)
            _http.Value.Dispose();
    }

    private Task<T> Run<T>(Func<CancellationToken, Task<T>> step, CancellationToken cancellation) =>
        Task.Run(() => WebStep.Run(step, options.Timeout, cancellation), cancellation);

    private async Task<HttpResponseMessage> Send(string address, (string Name, string Value)[] headers, CancellationToken token)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
            throw new IOException("The address is not an https address.");

        using var request = new HttpRequestMessage(HttpMethod.Get, uri);
        foreach (var (name, value) in headers)
        {
            // A header that describes a body can only be sent with one, so it gets an empty one.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.Add(name, value);
        }

        var response = await _http.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
        if (response.StatusCode == HttpStatusCode.OK)
            return response;

        response.Dispose();
        throw new IOException($"The server answered with status {(int)response.StatusCode}.");
    }

    private static HttpClient Connect(HttpsOptions options)
    {
        var handler = new SocketsHttpHandler { UseProxy = false, UseCookies = false, MaxConnectionsPerServer = MaxConnectionsPerServer };
        handler.ConnectTimeout = options.Timeout;
        handler.SslOptions.EnabledSslProtocols = options.Protocols;
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, chain, errors) => errors switch
        {
            SslPolicyErrors.None => true,
            SslPolicyErrors.RemoteCertificateChainErrors => LeadsTo(options.TrustedRoots, (X509Certificate2)certificate!, chain!),
            _ => false,
        };
        if (options.ClientCertificate is { } own)
            handler.SslOptions.ClientCertificateContext = SslStreamCertificateContext.Create(own, null, offline: true);
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private static bool LeadsTo(X509Certificate2Collection roots, X509Certificate2 certificate, X509Chain presented)
    {
        using var chain = new X509Chain();
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.CustomTrustStore.AddRange(roots);
        chain.ChainPolicy.ExtraStore.AddRange(presented.ChainPolicy.ExtraStore);
        chain.ChainPolicy.ApplicationPolicy.Add(new Oid(ServerAuthentication));
        chain.ChainPolicy.RevocationMode = presented.ChainPolicy.RevocationMode;
        return chain.Build(certificate);
    }
}
