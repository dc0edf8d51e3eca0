/*
 * Supplies made-up friends and leaderboard rows for the hub without asking a server. Board sets
 * the player's own name, stars and avatar among otherwise fixed rows, each made by Row, and MyId
 * is the id by which a caller finds the player's row again.
 */
namespace QuindleVimble.Client;

/// <summary>The people with whom the test mode, which is always offline, fills the hub.</summary>
internal static class SampleRows
{
    public const string MyId = "me";

    public static List<PlayerCard> Friends =>
    [
        new() { playerId = "t1", name = "Emma", avatar = 1, canSendLife = true },
        new() { playerId = "t2", name = "Professor Jelly", avatar = 4, canSendLife = true },
        new() { playerId = "t3", name = "Cocoa", avatar = 7 },
    ];

    /// <summary>
    /// The ranks are written out, so the player stays third whatever their stars, and a caller that
    /// slices off the first three rows still has the player. An avatar below 0 becomes 0.
    /// </summary>
    public static List<Entry> Board(PlayerProgress me) =>
    [
        Row(1, "a", "CandyMaster", stars: 2456, avatar: 3, "facebook", canSendLife: true),
        Row(2, "b", "QuindleHero", stars: 2218, avatar: 8, "whatsapp", canSendLife: true),
        Row(3, MyId, me.playerName == "" ? "You" : me.playerName, me.TotalStars, Math.Max(me.avatar, 0)),
        Row(4, "c", "ChocoKing", stars: 1892, avatar: 14),
        Row(5, "d", "CakeWizard", stars: 1760, avatar: 21, "tiktok"),
        Row(6, "e", "LollyQueen", stars: 1544, avatar: 30),
    ];

    private static Entry Row(
        int rank, string id, string name, int stars, int avatar, string via = "", bool canSendLife = false) => new()
        {
            rank = rank,
            playerId = id,
            name = name,
            stars = stars,
            avatar = avatar,
            via = via,
            canSendLife = canSendLife,
        };
}
