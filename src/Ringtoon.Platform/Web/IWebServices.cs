using System.Security.Cryptography.X509Certificates;

namespace Ringtoon.Platform.Web;

/// <summary>Where the footage and the chat answers come from. Every address is usable at once, even if its server is starting.</summary>
public interface IWebServices
{
    /// <summary>The footage folder's address, ending in a slash.</summary>
    string FootageRoot { get; }

    /// <summary>The chat-answer service's base address, without a closing slash.</summary>
    string ChatAddress { get; }

    string ChatCertificatePassword { get; }

    /// <summary>The roots that are trusted beside the system's own.</summary>
    X509Certificate2Collection TrustedRoots { get; }

    /// <summary>The bytes of "cert.pfx", or none when it cannot be read.</summary>
    byte[] ReadChatCertificate();
}
