/*
 * Opens runs of a level and judges them when they finish. StartRun stores the level and options
 * under a run id; FinishRun replays the client's action log with those same options and takes the
 * result from the replay. A verified win goes into the player's Wins, which the leaderboards and
 * star counts are read from.
 */
namespace QuindleVimble.Client.Tests;

internal sealed partial class StandInServer
{
    private readonly Dictionary<string, Run> _openRuns = [];
    private int _runsStarted;

    private sealed record Run(Account Player, LevelDef Level, SessionOptions Options);

    private void MapRuns()
    {
        Map("POST /v1/runs", StartRun);
        Map("POST /v1/runs/{id}/finish", FinishRun);
    }

    private Answer StartRun(Call call)
    {
        int level = call.Field<int>("level");
        if (level is < 1 or > Levels.Count)
            return Answer.Refuse(400, "no such level");

        // The id needs escaping and the salt does not fit 32 bits, so a client that is careless with either fails.
        string runId = $"run #{++_runsStarted}?";
        // The first run gets 32480690177. The session options take its low 32 bits, 2415919105,
        // which is still above the largest signed 32-bit number.
        long salt = (7L << 32) + 0x9000_0000 + _runsStarted;

        var save = call.Me.Save ?? new PlayerProgress();
        var def = Levels.Get(level, Config)!;
        // The help is fixed from the save as it stands at the start, so a save pushed during the
        // run does not change the replay.
        _openRuns[runId] = new Run(call.Me, def, new() { Help = save.HelpFor(def, Config), Salt = (uint)salt });
        var help = new
        {
            losses = save.LossesOn(level),
            assist = save.assistOn.Contains(level),
            boosterGiven = save.helpGiven.Contains(level),
        };
        return Answer.Ok(new { runId, level, salt, help, configHash = "built-in" });
    }

    private Answer FinishRun(Call call)
    {
        // Removing the run while looking it up means that an id can be finished once, even if the
        // log is then refused.
        if (!_openRuns.Remove(call.Id, out var run) || run.Player != call.Me)
            return Answer.Refuse(409, "no such open run");

        var replay = Replay.Run(run.Level, run.Options, call.Field<List<GameAction>>("log"), Config);
        if (!replay.Valid)
            return Answer.Refuse(422, replay.Error!);

        // Score, stars and outcome come from the replay; the client's claimed score is merely
        // compared with them.
        var session = replay.Session;
        bool won = session.State == SessionState.Won;
        bool newBest = won && RecordWin(call.Me, run.Level.N, session.Score, session.Stars);
        return Answer.Ok(new
        {
            result = won ? "won" : "lost",
            score = session.Score,
            stars = session.Stars,
            matchesClaim = session.Score == call.Field<int>("claimedScore"),
            newBest,
            rank = RankedOn(run.Level.N).IndexOf(call.Me) + 1,
        });
    }

    /// <summary>Keeps a verified win and tells whether its score is the player's best on the level.</summary>
    private bool RecordWin(Account player, int level, int score, int stars)
    {
        bool isFirst = !player.Wins.TryGetValue(level, out var best);
        // Score and stars are kept apart: a win of 900 with 3 stars followed by 1200 with 1 star
        // leaves 1200 and 3. The variable best still holds the earlier result, or zeros on a first
        // win, for the comparison at the end.
        player.Wins[level] = (Math.Max(best.Score, score), Math.Max(best.Stars, stars));
        // Limited to the first win on this level, so replaying it does not pay the inviter again.
        if (isFirst && level == Config.social.inviteLevel && player.InvitedBy is { } inviter)
            Deliver(inviter, new Letter("invite_reward", player, Config.social.inviteGold, Config.social.inviteGems));

        return score > best.Score;
    }
}
