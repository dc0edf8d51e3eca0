using static System.FormattableString;

namespace QuindleVimble.Client;

/// <summary>
/// A path on the game server. Every path is made here, so no value from outside reaches one without being escaped.
/// </summary>
internal sealed class Endpoint
{
    private Endpoint(string path) => Path = "/v1/" + path;

    public static Endpoint Guest { get; } = new("auth/guest");
    public static Endpoint Me { get; } = new("me");
    public static Endpoint Save { get; } = new("save");
    public static Endpoint Runs { get; } = new("runs");
    public static Endpoint Analytics { get; } = new("analytics");
    public static Endpoint Profile { get; } = new("profile");
    public static Endpoint FacebookReward { get; } = new("facebook/reward");
    public static Endpoint Invites { get; } = new("invites");
    public static Endpoint Inbox { get; } = new("inbox");
    public static Endpoint Friends { get; } = new("friends");
    public static Endpoint Teams { get; } = new("teams");
    public static Endpoint LeaveTeam { get; } = new("teams/leave");
    public static Endpoint WorldBoard { get; } = new($"leaderboards/stars?limit={BoardReply.Rows}");
    public static Endpoint FriendsBoard { get; } = new("leaderboards/friends");

    public string Path { get; }

    public static Endpoint FinishRun(string runId) => new($"runs/{Segment(runId)}/finish");

    public static Endpoint FacebookStart(bool fromWeb) => new($"facebook/start?from={(fromWeb ? "web" : "app")}");

    public static Endpoint FacebookStatus(string state) => new($"facebook/status?state={Escape(state)}");

    /// <param name="via">The channel that the invitation came through; may be empty.</param>
    public static Endpoint Invite(string id, string via) =>
        new($"invites/{Segment(id)}" + (via == "" ? "" : $"?via={Escape(via)}"));

    public static Endpoint Claim(long itemId) => new(Invariant($"inbox/{itemId}/claim"));

    /// <summary>Asks a player to be a friend, or accepts that player's request.</summary>
    public static Endpoint Friend(string playerId) => new($"friends/{Segment(playerId)}");

    public static Endpoint SendLife(string playerId) => new($"friends/{Segment(playerId)}/life");

    public static Endpoint Search(string name) => new($"players/search?name={Escape(name)}");

    public static Endpoint Team(long id) => new(Invariant($"teams/{id}"));

    public static Endpoint JoinTeam(long id) => new(Invariant($"teams/{id}/join"));

    public static Endpoint LevelBoard(int level) =>
        new(Invariant($"levels/{level}/leaderboard?limit={BoardReply.Rows}"));

    private static string Escape(string value) => Uri.EscapeDataString(value);

    // An empty segment, "." and ".." would lead to another endpoint, escaped or not. As blanks they name nobody.
    private static string Segment(string value) => Escape(value is "" or "." or ".." ? " " : value);
}
