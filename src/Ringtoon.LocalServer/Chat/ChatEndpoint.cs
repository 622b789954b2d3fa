/*
 * Checks a chat request, waits out the typing time and writes one scripted reply as JSON. A
 * refused request gets only its status code, at once. The script is loaded when the first reply is
 * due, and later requests share it.
 */
using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Ringtoon.LocalServer.Chat;

/// <summary>Answers GET /chat?prompt=…&amp;level=…&amp;user=… with {"text": …}, if it comes with the run's certificate.</summary>
internal sealed class ChatEndpoint(RunCertificates certificates, Lazy<ChatScript> script, TimeSpan typingTime)
{
    public async Task Answer(HttpContext context)
    {
        var response = context.Response;
        response.StatusCode = StatusOf(context);
        if (response.StatusCode != StatusCodes.Status200OK)
            return;

        await Task.Delay(typingTime, context.RequestAborted);
        response.ContentType = "application/json; charset=utf-8";
        await using var json = new Utf8JsonWriter(response.Body);
        json.WriteStartObject();
        json.WriteString("text", script.Value.Answer(context.Request.Query["prompt"].ToString()));
        json.WriteEndObject();
    }

    private int StatusOf(HttpContext context)
    {
        // Checked first, so a wrong method or query still gives 403 here; the TLS handshake also
        // admits callers that show no certificate.
        if (!certificates.IsClient(context.Connection.ClientCertificate))
            return StatusCodes.Status403Forbidden;
        if (!HttpMethods.IsGet(context.Request.Method))
            return StatusCodes.Status405MethodNotAllowed;

        var query = context.Request.Query;
        // Each must come exactly once: prompt=a&prompt=b gives 400. The level need only parse as
        // an integer, so -3 passes.
        var isWellFormed = query["prompt"] is [{ Length: > 0 }]
            && query["user"] is [{ Length: > 0 }]
            && query["level"] is [var level] && int.TryParse(level, CultureInfo.InvariantCulture, out _);
        return isWellFormed ? StatusCodes.Status200OK : StatusCodes.Status400BadRequest;
    }
}
