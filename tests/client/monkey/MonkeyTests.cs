/*
 * Plays the game with random actions and fails at the first that logs a failure or leaves a
 * negative amount. The save is endowed before the start; then the loop lets the monkey act, reads
 * the log, empties it and checks the progress in memory. The stored save is checked less often,
 * just before the monkey finds its way home. The monkey is also handed UpsetServer, so that faults
 * can come and go during play.
 */
namespace QuindleVimble.Client.Tests;

public class MonkeyTests : OnlineTest
{
    private const int ActionsBetweenChecks = 250;

    private static readonly Fault[] Faults =
    [
        Fault.DropConnection,
        Fault.Slow(TimeSpan.FromMilliseconds(100)),
        Fault.Reply(401),
        Fault.Reply(409, "{}"),
        Fault.Reply(500),
        Fault.Reply(200, "<html>"),
        Fault.Reply(200, "{}"),
        Fault.Reply(200, """{"gold":-99999,"gems":-5,"lives":-5,"items":[{"id":1}],"save":{"coins":-1},"version":1}"""),
    ];

    /// <summary>The length of each spell. Set MONKEY_ACTIONS for a longer one.</summary>
    private static int Actions =>
        int.TryParse(Environment.GetEnvironmentVariable("MONKEY_ACTIONS"), out int actions) ? actions : 4000;

    /// <summary>
    /// The rows run from a new player to one who is 1,600 levels in. An offline row swaps the
    /// device before Start for one without the -qv-server argument.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 1600, false)]
    [InlineData(3, 4, true)]
    [InlineData(4, 300, true)]
    public void Nothing_that_a_player_or_the_server_does_breaks_the_game(int seed, int beaten, bool online)
    {
        Server.AddSamplePlayers();
        if (!online)
            Device = new HeadlessHost();

        Start(save => Endow(save, beaten));
        Game.Root.Save();
        var monkey = new Monkey(Game, seed, UpsetServer);
        for (int action = 1; action <= Actions; action++)
        {
            monkey.Act();
            if (Game.Logged.Find(HeadlessGame.IsFailure) is { } error)
                Assert.Fail($"Action {action}: {error}");

            // Emptied after each action, so that a failure is reported with the action that caused
            // it.
            Game.Logged.Clear();
            AssertNothingOwed(Game.Progress);
            if (action % ActionsBetweenChecks > 0)
                continue;

            AssertNothingOwed(Game.Saved);
            monkey.FindWayHome();
        }
    }

    private static void Endow(PlayerProgress save, int beaten)
    {
        save.stars = [.. Enumerable.Repeat(2, beaten)];
        save.profileDone = false;
        save.coins += 40 * beaten;
        var village = save.village;
        village.wood = village.bricks = village.steel = village.glass = village.honey = village.reputation = beaten;
    }

    private void UpsetServer(Random random)
    {
        // The last fault ends here, and one call in three picks a new one.
        Server.Behave();
        if (random.Next(3) == 0)
            Server.Misbehave(Faults[random.Next(Faults.Length)]);
    }

    private static void AssertNothingOwed(PlayerProgress save)
    {
        var village = save.village;
        int[] stocks =
        [
            save.coins, save.gems, save.lives, .. Enum.GetValues<Booster>().Select(save.Boosters),
            village.wood, village.bricks, village.steel, village.glass, village.honey, village.reputation,
        ];
        Assert.DoesNotContain(stocks, stock => stock < 0);
    }
}
