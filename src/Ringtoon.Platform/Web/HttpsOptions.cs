using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;

namespace Ringtoon.Platform.Web;

/// <summary>How an <see cref="HttpsClient"/> connects, and how long it waits.</summary>
public sealed class HttpsOptions
{
    /// <summary>The roots that are trusted beside the system's own.</summary>
    public X509Certificate2Collection TrustedRoots { get; init; } = [];

    public X509Certificate2? ClientCertificate { get; init; }

    /// <summary>The versions of TLS on offer; by default the system chooses.</summary>
    public SslProtocols Protocols { get; init; } = SslProtocols.None;

    /// <summary>The longest wait for a whole reply or, when streaming, for the next bytes.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);
}
