using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Ringtoon.Engine;
using Ringtoon.LocalServer;
using Ringtoon.Platform.Storage;
using Ringtoon.Platform.Web;

namespace Ringtoon.Desktop;

/// <summary>The footage server and the chat service that the settings name, and the built-in server for each that they don't.</summary>
internal sealed class WebServices : IWebServices, IDisposable
{
    private const string TrustedRootKey = "Tls:TrustedRoot";

    private readonly BuiltInServer _builtIn;
    private readonly string? _footageRoot;
    private readonly string? _chatAddress;
    private readonly string _certificateFile;
    private readonly string _certificatePassword;
    private readonly X509Certificate2Collection _extraRoots = [];
    private readonly Lazy<HttpsClient> _footageClient;

    public WebServices(SettingsReader settings, DataFolder folder, Random random)
    {
        _footageRoot = BaseAddress(settings, "Footage:RootUrl") is { } root ? root + "/" : null;
        _chatAddress = BaseAddress(settings, "Chat:BaseAddress");
        _certificateFile = AssetFiles.PathOf(settings.Text("Chat:CertificateFile") ?? "cert.pfx");
        _certificatePassword = settings.Text("Chat:CertificatePassword") ?? "";
        if (settings.Text(TrustedRootKey) is { } pemFile)
            _extraRoots.Add(ReadRoot(folder.PathOf(pemFile)));

        _builtIn = new BuiltInServer(AssetFiles.PathOf("footage"), new Random(random.Next()), failure =>
            Logbook.Error($"The built-in server could not start: {failure.Message}"))
        {
            TypingTime = TimeSpan.FromSeconds(settings.Number("Chat:TypingSeconds", fallback: 1.2, min: 0, max: 5)),
        };
        _footageClient = new(() => new HttpsClient(new HttpsOptions { TrustedRoots = TrustedRoots }));
    }

    public string FootageRoot => _footageRoot ?? _builtIn.FootageRoot;

    public string ChatAddress => _chatAddress ?? _builtIn.Address;

    public string ChatCertificatePassword => _chatAddress is null ? _builtIn.Certificates?.ClientPassword ?? "" : _certificatePassword;

    public X509Certificate2Collection TrustedRoots =>
        UsesBuiltIn && _builtIn.Certificates is { } builtIn ? [.. _extraRoots, builtIn.Authority] : _extraRoots;

    private bool UsesBuiltIn => _footageRoot is null || _chatAddress is null;

    public byte[] ReadChatCertificate()
    {
        try
        {
            return _chatAddress is null ? _builtIn.Certificates?.ClientFile ?? [] : File.ReadAllBytes(_certificateFile);
        }
        catch (Exception exception) when (DiskFile.IsFailure(exception))
        {
            Logbook.Error($"The chat certificate can't be read: {exception.Message}");
            return [];
        }
    }

    /// <summary>Opens a clip to be read as it arrives: the video decoder's way of fetching.</summary>
    public Task<Stream> OpenFootage(string address, CancellationToken cancellation) =>
        _footageClient.Value.OpenAsync(address, cancellation);

    /// <summary>Starts the built-in server in the background, if it is needed. Otherwise it starts at its first use.</summary>
    public void WarmUp()
    {
        if (UsesBuiltIn)
            Task.Run(RehearseRequest);
    }

    public void Dispose()
    {
        if (_footageClient.IsValueCreated)
            _footageClient.Value.Dispose();
        _builtIn.Dispose();
    }

    /// <summary>A process's first TLS request takes far longer than the next, and the first call should not be the one to wait.</summary>
    private async Task RehearseRequest()
    {
        try
        {
            await _footageClient.Value.GetAsync(_builtIn.FootageRoot, [], maxBytes: 1, CancellationToken.None);
        }
        catch (IOException)
        {
            // The folder itself is never served; only the way there matters.
        }
    }

    private static string? BaseAddress(SettingsReader settings, string key) => settings.HttpsAddress(key) switch
    {
        null => null,
        { Query: "", Fragment: "" } address => address.AbsoluteUri.TrimEnd('/'),
        _ => throw SettingsReader.Malformed(key, "an address without a query"),
    };

    private static X509Certificate2 ReadRoot(string path)
    {
        try
        {
            return X509Certificate2.CreateFromPem(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is CryptographicException || DiskFile.IsFailure(exception))
        {
            throw SettingsReader.Malformed(TrustedRootKey, "the path of a PEM file with a certificate");
        }
    }
}
