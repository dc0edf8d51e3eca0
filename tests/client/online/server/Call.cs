using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace QuindleVimble.Client.Tests;

/// <summary>A signed-in player's request, as the stand-in server's endpoints see it.</summary>
internal sealed class Call(Account me, HttpRequest request, string body)
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public Account Me => me;

    /// <summary>What stands for {id} in the path.</summary>
    public string Id => (string)request.RouteValues["id"]!;

    public long Number => long.Parse(Id, CultureInfo.InvariantCulture);

    public string Query(string key) => request.Query[key].ToString();

    /// <summary>A key of the JSON body, or the type's default when it is absent.</summary>
    public T? Field<T>(string key) =>
        JsonElement.Parse(body).TryGetProperty(key, out var value) ? value.Deserialize<T>(WithFields) : default;
}
