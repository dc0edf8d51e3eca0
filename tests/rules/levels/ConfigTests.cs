using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace QuindleVimble.Rules.Tests;

public class ConfigTests
{
    private static readonly JsonSerializerOptions EveryField = new() { IncludeFields = true };

    [Fact]
    public void The_built_in_values_and_a_designers_sound_ones_are_kept()
    {
        var tuned = new GameConfig
        {
            shop = { lifeRefillSeconds = 600, lifeRefillGems = 0, boosterPackGold = 250 },
            levels = { star3 = 3, baseMoves = 30, overrides = [new() { level = 7, moves = -4, goalPct = 120 }] },
            continues = { adMoves = 0 },
            social = { inviteMilestones = [1, 50], shareEvery = 0 },
        };

        foreach (var config in (GameConfig[])[new(), tuned])
        {
            string written = Written(config);

            config.Repair();

            Assert.Equal(written, Written(config));
        }
    }

    /// <remarks>Every number of the tree, and of a gold pack and an override, at the same extreme.</remarks>
    [Theory]
    [InlineData(int.MinValue, -1e300)]
    [InlineData(int.MaxValue, 1e300)]
    public void Every_value_at_an_extreme_comes_back_into_what_the_game_plays_with(int whole, double fraction)
    {
        var config = new GameConfig();
        SetEveryNumber(config, whole, fraction);

        config.Repair();

        var (shop, levels) = (config.shop, config.levels);
        Assert.All(Wholes(config), value => Assert.InRange(value, 0, Amount.Most));
        Assert.All(Fractions(config), value => Assert.InRange(value, 0, 10));
        Assert.InRange(shop.lifeRefillSeconds, 1, ShopConfig.LongestRefill);
        Assert.InRange(shop.lifeRefillGems, 0, ShopConfig.MostRefillGems);
        Assert.InRange(shop.boosterPackSize, 1, ShopConfig.MostPerPack);
        Assert.InRange(levels.levelsPerWorld, 1, Levels.Count);
        Assert.InRange(levels.baseMoves, 11, 99);
        Assert.InRange(levels.timeRushSeconds, 20, 3600);
        Assert.InRange(levels.star2, 1, levels.star3);
        Assert.InRange(config.vimble.meterMax, 1, Amount.Most);
        Assert.All(Chances(config), chance => Assert.InRange(chance, 0, 1));
    }

    [Fact]
    public void A_refill_priced_below_nothing_pays_the_player_no_gems()
    {
        var config = new GameConfig { shop = { lifeRefillGems = int.MinValue } }.Repair();
        var save = new PlayerProgress { lives = 1, gems = 300 };

        Assert.True(save.RefillLives(now: 1000, config));

        Assert.Equal((PlayerProgress.MaxLives, 300), (save.lives, save.gems));
    }

    [Fact]
    public void A_life_never_takes_longer_than_a_day_to_come_back()
    {
        var config = new GameConfig { shop = { lifeRefillSeconds = int.MaxValue } }.Repair();
        var save = new PlayerProgress { lives = 0, livesSince = 1000 };

        Assert.Equal(ShopConfig.LongestRefill, save.NextLifeIn(now: 1000, config));
    }

    [Fact]
    public void A_generated_level_keeps_a_limit_that_it_can_be_played_in()
    {
        var config = new GameConfig { levels = { baseMoves = -5, timeRushSeconds = 0, iceRowsBase = 99 } }.Repair();

        foreach (int n in Enumerable.Range(Levels.Count + 1, 40))
        {
            var def = Levels.Get(n, config)!;
            Assert.True(def.Timed ? def.Time >= 20 : def.Moves >= 5, $"level {n}");
        }
    }

    [Fact]
    public void Points_worth_the_most_that_a_configuration_gives_never_wrap_the_score()
    {
        var config = new GameConfig();
        SetEveryNumber(config.scoring, int.MaxValue, 1e300);
        SetEveryNumber(config.vimble, int.MaxValue, 1e300);
        config.vimble.meterMax = 1;
        var session = new LevelSession(Levels.Get(1)!, cfg: config.Repair());

        for (int turn = 0; turn < 12 && session.State == SessionState.Playing; turn++)
        {
            session.PlayHint();
            Assert.InRange(session.Score, 0, Amount.Most);
        }
    }

    private static string Written(GameConfig config) => JsonSerializer.Serialize(config, EveryField);

    private static void SetEveryNumber(object record, int whole, double fraction)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            object? value = field.GetValue(record);
            if (field.FieldType == typeof(int))
                field.SetValue(record, whole);
            else if (field.FieldType == typeof(double))
                field.SetValue(record, fraction);
            else if (value is int[])
                field.SetValue(record, new[] { whole, 3 });
            else if (value is IList list && field.FieldType.GenericTypeArguments is [var item])
                list.Add(Extreme(Nullable.GetUnderlyingType(item) ?? item, whole, fraction));
            else if (value is not (string or bool or null))
                SetEveryNumber(value, whole, fraction);
        }

        static object Extreme(Type type, int whole, double fraction)
        {
            object entry = Activator.CreateInstance(type)!;
            SetEveryNumber(entry, whole, fraction);
            return entry;
        }
    }

    /// <summary>The whole numbers that count or pay something, which leaves out a level number and its changes.</summary>
    private static IEnumerable<int> Wholes(object record) => Numbers<int>(record)
        .Where(number => number.Name is not ("level" or "moves" or "seconds") || number.Owner is not LevelOverride)
        .Select(number => number.Value);

    private static IEnumerable<double> Fractions(object record) => Numbers<double>(record).Select(number => number.Value);

    private static IEnumerable<double> Chances(GameConfig config) =>
    [
        config.adaptive.biasAmount, config.adaptive.assist.bias, config.adaptive.assist.specialRate,
        config.adaptive.assist.goalScale, config.adaptive.assist.removeHazardShare, config.recovery.nearMissProgress,
        config.vimble.specialRate, config.levels.iceDensity, config.levels.iceDoubleBase,
        config.levels.iceDoublePerWorld,
    ];

    private static IEnumerable<(object Owner, string Name, T Value)> Numbers<T>(object record)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            object? value = field.GetValue(record);
            IEnumerable<(object, string, T)> found = value switch
            {
                T number => [(record, field.Name, number)],
                IEnumerable<T> numbers => numbers.Select(number => (record, field.Name, number)),
                string or bool or null or IEnumerable<int> or IEnumerable<double> => [],
                IEnumerable entries => entries.Cast<object>().SelectMany(Numbers<T>),
                _ => Numbers<T>(value),
            };
            foreach (var number in found)
                yield return number;
        }
    }
}
