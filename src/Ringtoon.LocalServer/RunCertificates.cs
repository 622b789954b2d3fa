using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Ringtoon.LocalServer;

/// <summary>An authority made for one run, and the two certificates that it signs before its key is thrown away.</summary>
public sealed class RunCertificates
{
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";
    private const string ClientAuthentication = "1.3.6.1.5.5.7.3.2";
    private const int PasswordLength = 32;
    private const int SerialNumberBytes = 16;

    // Generous both ways, so that setting the clock during a run breaks nothing.
    private static readonly TimeSpan Validity = TimeSpan.FromDays(365);

    private readonly byte[] _clientCertificate;

    public RunCertificates()
        : this(DateTimeOffset.UtcNow)
    {
    }

    /// <param name="madeAt">The middle of their validity: a time long past makes them expired.</param>
    internal RunCertificates(DateTimeOffset madeAt)
    {
        using var key = NewKey();
        var request = new CertificateRequest("CN=Ringtoon run authority", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(X509BasicConstraintsExtension.CreateForCertificateAuthority(pathLengthConstraint: 0));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.KeyCertSign, critical: true));
        request.CertificateExtensions.Add(new X509SubjectKeyIdentifierExtension(request.PublicKey, critical: false));
        using var authority = request.CreateSelfSigned(madeAt - Validity, madeAt + Validity);

        using var server = Issue(authority, "CN=Ringtoon local server", ServerAuthentication, IPAddress.Loopback);
        using var client = Issue(authority, "CN=Ringtoon app", ClientAuthentication);
        Authority = X509CertificateLoader.LoadCertificate(authority.RawData);
        ClientFile = client.Export(X509ContentType.Pkcs12, ClientPassword);
        _clientCertificate = client.RawData;

        // Windows cannot serve TLS with a key that has never been through a key container.
        Server = X509CertificateLoader.LoadPkcs12(server.Export(X509ContentType.Pkcs12), password: null);
    }

    /// <summary>The root for callers to trust. It has no private key.</summary>
    public X509Certificate2 Authority { get; }

    /// <summary>The run's own "cert.pfx": the chat client's certificate and key, under <see cref="ClientPassword"/>.</summary>
    public byte[] ClientFile { get; }

    public string ClientPassword { get; } = RandomNumberGenerator.GetHexString(PasswordLength);

    internal X509Certificate2 Server { get; }

    internal bool IsClient(X509Certificate2? certificate) =>
        certificate is not null && certificate.RawDataMemory.Span.SequenceEqual(_clientCertificate);

    private static X509Certificate2 Issue(X509Certificate2 authority, string subject, string purpose, IPAddress? address = null)
    {
        using var key = NewKey();
        var request = new CertificateRequest(subject, key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(X509BasicConstraintsExtension.CreateForEndEntity(critical: true));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.DigitalSignature, critical: true));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid(purpose)], critical: false));
        request.CertificateExtensions.Add(X509AuthorityKeyIdentifierExtension.CreateFromCertificate(
            authority, includeKeyIdentifier: true, includeIssuerAndSerial: false));
        if (address is not null)
        {
            var names = new SubjectAlternativeNameBuilder();
            names.AddIpAddress(address);
            request.CertificateExtensions.Add(names.Build());
        }

        var serialNumber = RandomNumberGenerator.GetBytes(SerialNumberBytes);
        using var certificate = request.Create(authority, authority.NotBefore, authority.NotAfter, serialNumber);
        return certificate.CopyWithPrivateKey(key);
    }

    private static ECDsa NewKey() => ECDsa.Create(ECCurve.NamedCurves.nistP256);
}
