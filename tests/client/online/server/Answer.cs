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

    public Task WriteTo(HttpResponse response)
    {
        response.StatusCode = Status;
        return response.WriteAsJsonAsync(Body, Unescaped);
    }
}
