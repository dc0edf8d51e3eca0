/*
 * Compares the board with the session before each swipe and once more after the last. A level
 * starts through the whole game, then PlayBySwipes repeatedly plays the session's own hint.
 */
namespace QuindleVimble.Client.Tests;

/// <summary>Levels of every kind, played by swipes in the whole game.</summary>
public class LevelPlayTests
{
    /// <summary>
    /// Besides the three named levels this takes every 51st from 1 to 1990, 43 rows in all.
    /// </summary>
    public static TheoryData<int> BookSample => [2, 17, 1010, .. Enumerable.Range(0, 40).Select(i => 1 + i * 51)];

    public static TheoryData<Mode> Modes => [.. Enum.GetValues<Mode>()];

    [Theory]
    [MemberData(nameof(BookSample))]
    public void After_every_turn_of_a_book_level_the_board_shows_the_session(int level) =>
        PlayBySwipes(level, turns: 12);

    [Theory]
    [MemberData(nameof(Modes))]
    public void After_every_turn_of_a_generated_level_the_board_shows_the_session(Mode mode) =>
        PlayBySwipes(Enumerable.Range(Levels.Count + 1, 200).First(n => Levels.ModeOf(n) == mode), turns: 40);

    private static void PlayBySwipes(int level, int turns)
    {
        using var game = HeadlessGame.Start();
        game.StartLevel(level);
        game.Session.SmartHints = true;
        var looks = new BoardLooks(game.Root.Board, game.Root.Cam);
        // The level may end or run out of hints before the turns are used up, so the count is only
        // an upper limit.
        for (int turn = 0; turn < turns && game.Session.CanMove && game.Session.Hint() is { } move; turn++)
        {
            looks.AssertShows(game.Session.Frame());
            game.Swipe(move);
            Assert.Equal(turn + 1, game.Session.Log.Count);
        }

        // Without this a level that offered no move at all would pass.
        Assert.NotEmpty(game.Session.Log);
        looks.AssertShows(game.Session.Frame());
    }
}
