namespace QuindleVimble.Rules;

public static partial class Village
{
    /// <summary>Sweet treats are taken only up to this many lives; the rest keep waiting.</summary>
    private const int MostLivesFromTreats = 7;

    private static readonly Booster[] FactoryCycle = [Booster.Hammer, Booster.Glove, Booster.Rocket, Booster.Bomb];

    /// <summary>The goods that wait at a building.</summary>
    public static int Ready(VillageState village, BuildingId id, long now)
    {
        int stage = Stage(village, id);
        if (!Produces(id, stage) || village.since[(int)id] <= 0)
            return 0;

        return (int)Math.Min(Cap(id, stage), Elapsed(village, id, now) / Period(id, stage));
    }

    /// <summary>Seconds until a building's next good; 0 when it is full, not built or makes nothing.</summary>
    public static long NextIn(VillageState village, BuildingId id, long now)
    {
        int stage = Stage(village, id);
        if (!Produces(id, stage) || Ready(village, id, now) >= Cap(id, stage))
            return 0;

        long period = Period(id, stage);
        return period - Elapsed(village, id, now) % period;
    }

    /// <summary>Takes the goods that wait at a building and returns how many were taken.</summary>
    public static int Collect(PlayerProgress progress, BuildingId id, long now, GameConfig? cfg = null)
    {
        var village = progress.village;
        int waiting = Ready(village, id, now);
        if (waiting == 0)
            return 0;

        int taken = Info(id).Makes == Produce.Lives ? Math.Min(waiting, RoomForTreats(progress, now, cfg)) : waiting;
        if (taken == 0)
            return 0;

        int stage = Stage(village, id);
        Deliver(progress, id, stage, taken);
        village.made[(int)id] = village.made[(int)id].Plus(taken);

        // A full building stood idle, so its next good starts now; otherwise the period under way is kept.
        long period = Period(id, stage);
        bool wasFull = waiting >= Cap(id, stage);
        village.since[(int)id] = wasFull ? now - (waiting - taken) * period : village.since[(int)id] + taken * period;
        return taken;
    }

    /// <summary>The gold in one gift from the Homes.</summary>
    public static int GoldPerBag(int stage) => 10 * stage + 20;

    /// <summary>What one crate from the Market holds.</summary>
    public static WinReward Crate(int stage) => new(
        "Crate",
        Wood: 2,
        Bricks: stage / 3 + 1,
        Steel: stage >= 3 ? 1 : 0,
        Glass: stage >= 4 ? 1 : 0,
        Honey: stage >= 2 ? 1 : 0);

    /// <summary>The booster that the Candy Factory makes after <paramref name="index"/> others.</summary>
    public static Booster FactoryBooster(int index) => FactoryCycle[(uint)index % FactoryCycle.Length];

    /// <summary>The noun for a number of goods.</summary>
    public static string Unit(Produce what, int count)
    {
        var (one, several) = what switch
        {
            Produce.Lives => ("sweet treat", "sweet treats"),
            Produce.Boosters => ("booster", "boosters"),
            Produce.Crystals => ("Quindle Crystal", "Quindle Crystals"),
            Produce.Materials => ("crate", "crates"),
            Produce.Gold => ("gift of Gold", "gifts of Gold"),
            _ => ("", ""),
        };
        return count == 1 ? one : several;
    }

    private static bool Produces(BuildingId id, int stage) => stage > 0 && Info(id).Makes != Produce.None;

    private static int Cap(BuildingId id, int stage) => Info(id).Cap[stage - 1];

    private static long Period(BuildingId id, int stage) => (long)(Info(id).Hours[stage - 1] * SecondsPerHour);

    private static long Elapsed(VillageState village, BuildingId id, long now) =>
        Math.Max(0, now - village.since[(int)id]);

    private static int RoomForTreats(PlayerProgress progress, long now, GameConfig? cfg)
    {
        progress.UpdateLives(now, cfg);
        return Math.Max(0, MostLivesFromTreats - progress.lives);
    }

    private static void Deliver(PlayerProgress progress, BuildingId id, int stage, int count)
    {
        switch (Info(id).Makes)
        {
            case Produce.Lives:
                progress.lives = progress.lives.Plus(count, PlayerProgress.MostLives);
                break;
            case Produce.Boosters:
                for (int i = 0; i < count; i++)
                    progress.AddBoosters(FactoryBooster(progress.village.made[(int)id] + i), 1);
                break;
            case Produce.Crystals:
                progress.Receive(gold: 0, gems: count);
                break;
            case Produce.Materials:
                Crate(stage).PayTo(progress, times: count);
                break;
            case Produce.Gold:
                progress.Receive(GoldPerBag(stage) * count, gems: 0);
                break;
        }
    }
}
