using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace QuindleVimble.Client.Tests;

/// <summary>What an endpoint of the stand-in server answers: a status and an object to write as JSON.</summary>
internal sealed record Answer(int Status, object Body)
{
    private static readonly JsonSerializerOptions Unescaped =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Answer Done => Ok(new { ok = true });

    public static Answer NotFound => Refuse(404, "not found");

    public static Answer Ok(object body) => new(200, body);

    public static Answer Refuse(int status, string error) => new(status, new { error });

    /// <summary>
    /// Writes the body as a server that never checks its texts would: half of a surrogate pair goes out as it is, where
    /// the JSON writer would have put the replacement letter.
    /// </summary>
    public Task WriteTo(HttpResponse response)
    {
        response.StatusCode = Status;
        response.ContentType = "application/json; charset=utf-8";
        string text = JsonSerializer.Serialize(Body, Unescaped);
        return response.WriteAsync(text.Replace(@"\uFFFD", @"\ud800", StringComparison.Ordinal));
    }
}
