using System.Net;
using System.Net.Security;
using System.Security.Authentication;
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
        handler.SslOptions.RemoteCertificateValidationCallback = (sender, certificate, chain, errors) =>
        {
            // Thrown from here, the reason reaches the failure's message; a bare false would only say that it was refused.
            var host = ((SslStream)sender).TargetHostName;
            var why = Refusal(options.TrustedRoots, host, certificate as X509Certificate2, chain!, errors);
            return why is null ? true : throw new AuthenticationException($"The certificate of {host} was refused: {why}.");
        };
        if (options.ClientCertificate is { } own)
            handler.SslOptions.ClientCertificateContext = SslStreamCertificateContext.Create(own, null, offline: true);
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>Why a server's certificate is not to be trusted, or none when it is.</summary>
    private static string? Refusal(
        X509Certificate2Collection roots, string host, X509Certificate2? certificate, X509Chain presented, SslPolicyErrors errors)
    {
        if (certificate is null || errors.HasFlag(SslPolicyErrors.RemoteCertificateNotAvailable))
            return "the server sent none";

        List<string> reasons = [];
        if (errors.HasFlag(SslPolicyErrors.RemoteCertificateNameMismatch))
            reasons.Add($"it is not made out to the host name {host}");

        // The system's own roots have failed it; ours may still vouch for it.
        if (errors.HasFlag(SslPolicyErrors.RemoteCertificateChainErrors))
        {
            using var chain = new X509Chain();
            chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
            chain.ChainPolicy.CustomTrustStore.AddRange(roots);
            chain.ChainPolicy.ExtraStore.AddRange(presented.ChainPolicy.ExtraStore);
            chain.ChainPolicy.ApplicationPolicy.Add(new Oid(ServerAuthentication));
            chain.ChainPolicy.RevocationMode = presented.ChainPolicy.RevocationMode;
            if (!chain.Build(certificate))
                reasons.AddRange(chain.ChainStatus.Select(status => Described(status.Status)).Distinct());
        }

        return reasons.Count > 0 ? string.Join("; ", reasons) : null;
    }

    private static string Described(X509ChainStatusFlags status) => status switch
    {
        X509ChainStatusFlags.NotTimeValid => "it has expired or is not valid yet",
        X509ChainStatusFlags.UntrustedRoot or X509ChainStatusFlags.PartialChain => "it comes from an unknown authority",
        X509ChainStatusFlags.Revoked => "it has been revoked",
        X509ChainStatusFlags.NotValidForUsage => "it is not meant for a server",
        X509ChainStatusFlags.NotSignatureValid => "its signature does not match",
        X509ChainStatusFlags.RevocationStatusUnknown or X509ChainStatusFlags.OfflineRevocation => "its revocation could not be checked",
        _ => $"its chain fails the check {status}",
    };
}
