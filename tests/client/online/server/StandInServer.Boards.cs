/*
 * Ranks players for the star, friends and level leaderboards. Each endpoint picks and sorts its
 * own players, and Board turns that order into the top rows and the caller's own place. Nothing is
 * cached: rankings are worked out from the accounts' wins on each request.
 */
namespace QuindleVimble.Client.Tests;

internal sealed partial class StandInServer
{
    private const int NoLevel = 0;

    private static List<Account> ByStars(IEnumerable<Account> players) =>
        [.. players.OrderByDescending(player => player.Stars)];

    /// <summary>
    /// A level without a win gives the default pair, so the score is 0. The star boards rely on
    /// this by passing NoLevel.
    /// </summary>
    private static int ScoreOn(int level, Account player) => player.Wins.GetValueOrDefault(level).Score;

    private static Answer Board(Call call, List<Account> ranked, int level = NoLevel)
    {
        var me = call.Me;
        // A missing or unreadable limit means the whole list.
        int limit = int.TryParse(call.Query("limit"), out int asked) ? asked : ranked.Count;
        var top = ranked.Take(limit).Select((player, index) => new
        {
            rank = index + 1,
            playerId = player.Id,
            name = player.Name,
            score = ScoreOn(level, player),
            stars = player.Stars,
            avatar = player.Avatar,
            via = me.Friends.Contains(player) ? player.Via : "",
            canSendLife = CanSendLife(me, player),
        });
        // Looked up in the full ranking, not in the cut one: with a limit of 10, the player in
        // 25th place still gets rank 25. IndexOf gives -1 for a player who is not ranked, which
        // makes the rank 0 and the place null.
        int rank = ranked.IndexOf(me) + 1;
        var place = new { rank, stars = me.Stars, score = ScoreOn(level, me), players = ranked.Count };
        return Answer.Ok(new { top, me = rank > 0 ? place : null, level });
    }

    private void MapBoards()
    {
        Map("GET /v1/leaderboards/stars", call => Board(call, ByStars(Accounts.Where(player => player.Stars > 0))));
        Map("GET /v1/leaderboards/friends", call => Board(call, ByStars([call.Me, .. call.Me.Friends])));
        Map("GET /v1/levels/{id:int}/leaderboard", call => Board(call, RankedOn((int)call.Number), (int)call.Number));
    }

    private List<Account> RankedOn(int level) =>
    [
        .. Accounts.Where(player => player.Wins.ContainsKey(level)).OrderByDescending(player => ScoreOn(level, player)),
    ];
}
