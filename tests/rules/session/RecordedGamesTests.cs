/*
 * Replays recorded games from two fixture files and compares the session with the record after
 * every action. Openings names the games, Start builds a session from a game's first line, Play
 * carries out one action, and Describe puts the result into the text that the record holds. One
 * session runs through a whole game, so the first difference ends the test at the action that
 * caused it.
 */
using System.Globalization;

namespace QuindleVimble.Rules.Tests;

/// <summary>
/// Whole games, action by action, as a second writing of the rules played them. A server replays runs, so a change
/// that fails here would turn honest runs into cheats.
/// </summary>
public class RecordedGamesTests
{
    private static readonly Dictionary<int, LevelBook.Entry> Book = LevelBook.Parse(Fixture("book.txt"));

    /// <summary>
    /// Games are separated by an empty line and keyed by their first line, so two games can't share
    /// an opening. The split looks for bare "\n", so the fixture needs those line endings.
    /// </summary>
    private static readonly Dictionary<string, string[]> Games =
        Fixture("games.txt").Trim().Split("\n\n").Select(game => game.Split('\n')).ToDictionary(lines => lines[0]);

    public static TheoryData<string> Openings => [.. Games.Keys];

    [Theory]
    [MemberData(nameof(Openings))]
    public void A_recorded_game_plays_out_to_the_last_candy(string opening)
    {
        string[] lines = Games[opening];
        var session = Start(opening.Split(' '));
        Assert.Equal(lines[1], $"= {Describe(session, [])}");

        // After the opening and the starting state, the lines come in pairs: an action, then its
        // result beginning with "=". The action is part of both compared texts, so that a failure
        // shows where the game parted from the record.
        foreach (string[] pair in lines.Skip(2).Chunk(2))
            Assert.Equal($"{pair[0]} {pair[1]}", $"{pair[0]} = {Play(session, pair[0].Split(' '))}");
    }

    private static string Fixture(string name) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", name));

    /// <summary>Reads "game LEVEL SALT LOSSES ASSIST SMART".</summary>
    private static LevelSession Start(string[] words)
    {
        // A level found in the book takes precedence over a generated one. "game 12 7 10 1 0"
        // means level 12, salt 7, ten losses, assist on and smart hints off.
        int n = Number(words[1]);
        var def = Book.TryGetValue(n, out var entry) ? Levels.From(entry) : Levels.Generate(n)!;
        return new LevelSession(def, new SessionOptions
        {
            Salt = uint.Parse(words[2], CultureInfo.InvariantCulture),
            Help = HelpState.For(Number(words[3]), def.Mode, assistOn: words[4] == "1", boosterAlreadyGiven: false),
            SmartHints = words[5] == "1",
        });
    }

    private static string Play(LevelSession session, string[] words)
    {
        // A hint is recorded as the move itself, or "none", without the state that follows other
        // actions.
        if (words[0] == "hint")
            return session.Hint()?.ToString() ?? "none";

        // The numbers are positions in the line: "swap 1 0 2 0" has its cells at words 1 and 3,
        // while "booster 0 3 4" has the booster first and its cell at word 2. "recover -1"
        // declines the offer.
        List<TurnStep>? steps = words[0] switch
        {
            "swap" => session.Swap(Cell(1), Cell(3)),
            "glove" => session.UseGlove(Cell(1), Cell(3)),
            "booster" => session.UseBooster((Booster)Number(words[1]), Cell(2)),
            "recover" => session.ChooseRecovery(words[1] == "-1" ? null : (RecoveryOption)Number(words[1])),
            "cancel" => session.CancelFreeHammer(),
            "tick" => session.Tick(float.Parse(words[1], CultureInfo.InvariantCulture), idle: true),
            "continue" => session.Continue() ? [] : null,
            _ => throw new FormatException($"No such action: {words[0]}"),
        };
        // A tick that ends nothing and a refused continue both give null, and are recorded as "-"
        // like an empty list.
        return Describe(session, steps ?? []);

        Pos Cell(int at) => new(Number(words[at]), Number(words[at + 1]));
    }

    /// <summary>
    /// State, score, moves left, stars, the goals' counts, the sum of the ids, the steps and the board.
    /// </summary>
    private static string Describe(LevelSession session, List<TurnStep> steps) => string.Join(
        ' ',
        session.State,
        session.Score,
        session.MovesLeft,
        session.Stars,
        string.Join(',', session.Goals.Select(goal => session.Status(goal).Current)),
        session.Board.Cells.OfType<Piece>().Sum(piece => piece.Id),
        steps.Count == 0 ? "-" : string.Join(',', steps.Select(step => step.Kind)),
        session.Board.Snapshot());

    /// <summary>
    /// The invariant culture keeps the fixtures readable on a machine with any locale.
    /// </summary>
    private static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);
}
