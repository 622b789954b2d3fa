using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using Ringtoon.Platform.Web;

namespace Ringtoon.App.Calls.Chat;

/// <summary>Speaks the chat-answer service's protocol: one GET under mutual TLS for each question.</summary>
internal sealed class ChatAnswerClient(IWebServices web, byte[] certificateFile) : IDisposable
{
    public const int MaxReplyBytes = 16 * 1024;

    private static readonly (string, string)[] Headers =
        [("Cache-Control", "no-cache"), ("Accept", "application/json"), ("Content-Type", "application/json")];

    // All questions share one client, because that is what holds them to the limit on connections.
    private readonly Lazy<HttpsClient> _https = new(() => new HttpsClient(new HttpsOptions
    {
        ClientCertificate = X509CertificateLoader.LoadPkcs12(certificateFile, web.ChatCertificatePassword),
        Protocols = SslProtocols.Tls12,
        TrustedRoots = web.TrustedRoots,
    }));

    /// <summary>The answer, or none after logging why there is none. All the work is done on other threads.</summary>
    public Task<string?> Ask(string prompt, string level, string user, CancellationToken token) => Task.Run(async () =>
    {
        try
        {
            var query = $"prompt={Uri.EscapeDataString(prompt)}&level={Uri.EscapeDataString(level)}&user={Uri.EscapeDataString(user)}";
            return TextOf(await _https.Value.GetAsync($"{web.ChatAddress}/chat?{query}", Headers, MaxReplyBytes, token));
        }
        catch (Exception failure) when (failure is IOException or CryptographicException or JsonException or InvalidOperationException)
        {
            token.ThrowIfCancellationRequested();
            Logbook.Warning($"The chat service gave no answer: {failure.Message}");
            return null;
        }
    }, token);

    public void Dispose()
    {
        if (_https.IsValueCreated)
            _https.Value.Dispose();
    }

    private static string TextOf(byte[] reply)
    {
        // The stream form of the parser steps over a byte-order mark.
        using var json = JsonDocument.Parse(new MemoryStream(reply));
        if (json.RootElement.ValueKind != JsonValueKind.Object || !json.RootElement.TryGetProperty("text", out var text))
            throw new JsonException("The reply is not an object with a member \"text\".");

        // A number or a truth is its JSON text; an object or a list would be shown as JSON, and kept so.
        return text.ValueKind switch
        {
            JsonValueKind.String => text.GetString()!,
            JsonValueKind.Null => "",
            JsonValueKind.Object or JsonValueKind.Array =>
                throw new JsonException($"The reply's \"text\" is an {text.ValueKind.ToString().ToLowerInvariant()}, not words."),
            _ => text.GetRawText(),
        };
    }
}
