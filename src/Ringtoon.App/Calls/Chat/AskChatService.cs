namespace Ringtoon.App.Calls.Chat;

/// <summary>Puts one question to the chat-answer service. The result is its answer, or none if it gave none.</summary>
internal delegate Task<string?> AskChatService(string prompt, string level, string user, CancellationToken token);
