/*
 * Checks that GameConfig.Repair brings numbers into a range the game can be played with, and
 * leaves sound numbers as they were. Two helpers walk a config by reflection: SetEveryNumber
 * writes an extreme into its numbers before the repair, and Numbers reads them back afterwards for
 * Wholes and Fractions. The remaining tests take a repaired config into PlayerProgress, Levels or
 * LevelSession and check that prices, waits, limits, points and goals stay usable. Repair has to
 * come before the config is put to use, and it changes the object in place as well as returning it
 * for chaining.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace QuindleVimble.Rules.Tests;

public class ConfigTests
{
    /// <summary>
    /// The config keeps its values in public fields, which the serializer skips by default. Without
    /// this option the texts before and after a repair would match whatever had changed.
    /// </summary>
    private static readonly JsonSerializerOptions EveryField = new() { IncludeFields = true };

    [Fact]
    public void The_built_in_values_and_a_designers_sound_ones_are_kept()
    {
        var tuned = new GameConfig
        {
            shop =
            {
                lifeRefillSeconds = 2 * 86_400, lifeRefillGems = 1500, boosterPackGold = 250, boosterPackSize = 150,
            },
            levels =
            {
                star2 = 12, star3 = 30, baseMoves = 150, rampPerWorld = 1.5, perMove5 = 20_000, iceRowsBase = 12,
                overrides =
                [
                    new() { level = 7, moves = -4, goalPct = 120 },
                    new() { level = 9, moves = 150, goalPct = 1500 },
                ],
            },
            adaptive = { extraMoves = 120, assist = { goalScale = 1.2 } },
            continues = { adMoves = 0, maxPerAttempt = 150 },
            scoring = { perCandy = 20_000, cascadeStep = 12, finaleMax = 150 },
            vimble = { scoreMult = 12, moves = 150 },
            rewards = { baseCoins = 2_000_000, coinsPerStar = 2_000_000 },
            social = { inviteMilestones = [1, 50], shareEvery = 0, shareLevel = 5000, facebookLives = 150 },
        };

        foreach (var config in (GameConfig[])[new(), tuned])
        {
            // Taken before the repair, because Repair works in place and no untouched copy is left
            // to compare with afterwards.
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
        // The extreme goes in before the repair, so the negative row tests the lower bounds and
        // the positive row the upper ones.
        SetEveryNumber(config, whole, fraction);

        config.Repair();

        var (shop, levels) = (config.shop, config.levels);
        Assert.All(Wholes(config), value => Assert.InRange(value, 0, Amount.Most));
        // Fractions need only be finite and not negative here: 1e300 may stay, but an infinity or
        // NaN fails. The shares get their tighter bound of 0 to 1 in the last check.
        Assert.All(Fractions(config), value => Assert.InRange(value, 0, double.MaxValue));
        // Zero passes the general check above but not the ones from here on: a wait, a pack, a
        // world and the meter need at least one.
        Assert.InRange(shop.lifeRefillSeconds, 1, Amount.Most);
        Assert.InRange(shop.boosterPackSize, 1, Amount.Most);
        Assert.InRange(levels.levelsPerWorld, 1, Amount.Most);
        Assert.InRange(levels.timeRushSeconds, 20, 3600);
        // Both star factors were set to the same extreme, so this also checks their order: the
        // second star may not ask for more than the third.
        Assert.InRange(levels.star2, 1, levels.star3);
        Assert.InRange(config.vimble.meterMax, 1, Amount.Most);
        Assert.All(Chances(config), chance => Assert.InRange(chance, 0, 1));
    }

    [Theory]
    [InlineData(int.MinValue, 0)]
    [InlineData(10, 10)]
    [InlineData(1500, 1500)]
    public void A_refill_of_lives_costs_its_price_and_never_pays_the_player(int price, int charged)
    {
        // Subtracting a negative price would hand out gems, so int.MinValue has to become 0. A
        // price of 1500 leaves 3000 - 1500 = 1500 gems.
        var config = new GameConfig { shop = { lifeRefillGems = price } }.Repair();
        var save = new PlayerProgress { lives = 1, gems = 3000 };

        Assert.True(save.RefillLives(now: 1000, config));

        Assert.Equal((PlayerProgress.MaxLives, 3000 - charged), (save.lives, save.gems));
    }

    [Theory]
    [InlineData(int.MinValue, 1)]
    [InlineData(0, 1)]
    [InlineData(2 * 86_400, 2 * 86_400)]
    [InlineData(int.MaxValue, Amount.Most)]
    public void A_life_comes_back_after_the_configured_wait_of_at_least_a_second(int wait, long waited)
    {
        var config = new GameConfig { shop = { lifeRefillSeconds = wait } }.Repair();
        var save = new PlayerProgress { lives = 0, livesSince = 1000 };

        // The clock started at 1000 and it is 1000 now, so the whole wait is still ahead. A wait
        // of 0 counts as 1 second, which brings the life at 1001.
        Assert.Equal(waited, save.NextLifeIn(now: 1000, config));
        Assert.Equal(0, save.lives);

        // The waited value is a long, so adding it to 1000 can't overflow even at the longest
        // wait.
        save.UpdateLives(now: 1000 + waited, config);

        Assert.Equal(1, save.lives);
    }

    [Theory]
    [InlineData(-5, 5)]
    [InlineData(8, 5)]
    [InlineData(150, 144)]
    [InlineData(int.MaxValue, Amount.Most - 6)]
    public void A_generated_level_keeps_a_limit_that_it_can_be_played_in(int baseMoves, int classicMoves)
    {
        // The other values are extreme on purpose: extra moves of int.MaxValue would overflow when
        // added to the base, and a rush of 0 seconds would be over at once.
        var config = new GameConfig
        {
            levels = { baseMoves = baseMoves, iceExtraMoves = int.MaxValue, timeRushSeconds = 0, iceRowsBase = 99 },
        }.Repair();

        // The first level past the book has six moves fewer than the base, with a floor of five:
        // 150 gives 144, while 8 would give 2 and so gives 5.
        Assert.Equal(classicMoves, Levels.Get(Levels.Count + 1, config)!.Moves);
        foreach (int n in Enumerable.Range(Levels.Count + 1, 40))
        {
            var def = Levels.Get(n, config)!;
            // A level is limited either by time or by moves, so just the limit that applies is
            // checked, against 20 seconds or 5 moves.
            Assert.True(def.Timed ? def.Time >= 20 : def.Moves is >= 5 and <= Amount.Most, $"level {n}");
        }
    }

    [Fact]
    public void Points_worth_the_most_that_a_configuration_gives_never_wrap_the_score()
    {
        var config = new GameConfig();
        SetEveryNumber(config.scoring, int.MaxValue, 1e300);
        SetEveryNumber(config.vimble, int.MaxValue, 1e300);
        // The line above made the meter as large as it can get. One is the least that Repair
        // keeps, so the meter fills as early as possible and its extreme multiplier can take part.
        config.vimble.meterMax = 1;
        // The level itself comes from the built-in config; the extreme values reach just the
        // session that scores it.
        var session = new LevelSession(Levels.Get(1)!, cfg: config.Repair());

        for (int turn = 0; turn < 12 && session.State == SessionState.Playing; turn++)
        {
            session.PlayHint();
            // The first move already reaches the cap, so a sum that wrapped on a later turn would
            // show up as a different score.
            Assert.Equal(Amount.Most, session.Score);
        }
    }

    [Fact]
    public void Layers_worth_the_most_that_a_configuration_gives_pay_the_most_however_many_of_them_break()
    {
        var config = new GameConfig();
        // With the other points at zero, a step's points can come from its layers alone. Ice,
        // tiles and cages are all paid at the ice value.
        SetEveryNumber(config.scoring, 0, 0);
        config.scoring.ice = int.MaxValue;
        var level = Enumerable.Range(1, 200).Select(n => Levels.Get(n)!)
            .First(def => def.Goals.Any(goal => goal.Type == GoalType.Tiles));
        var session = new LevelSession(level, cfg: config.Repair());

        var breaking = new List<TurnStep>();
        for (int turn = 0; turn < 12 && session.State == SessionState.Playing; turn++)
            breaking.AddRange(session.PlayHint().Where(step => Layers(step) > 0));

        // Guards the next check, which would pass on an empty list. Three layers at the highest
        // price are what make the product exceed the cap.
        Assert.Contains(breaking, step => Layers(step) >= 3);
        Assert.All(breaking, step => Assert.Equal(Amount.Most, step.Points));

        // A step that cleared nothing has no Clear and counts as zero layers, which keeps it out
        // of the list.
        static int Layers(TurnStep step) =>
            step.Clear is { } clear ? clear.IceBroken + clear.TilesBroken + clear.CagesHit.Count : 0;
    }

    [Theory]
    [InlineData(2_000_000, 6_000_040)]
    [InlineData(int.MaxValue, Amount.Most)]
    public void A_won_level_pays_its_gold_in_full_and_never_wraps_it(int coinsPerStar, int paid)
    {
        // A win pays 40 gold plus the amount per star, so three stars at 2,000,000 give 6,000,040.
        // At int.MaxValue per star the plain product would wrap.
        var config = new GameConfig { rewards = { coinsPerStar = coinsPerStar } }.Repair();
        var save = new PlayerProgress { coins = 0 };

        Assert.Equal(paid, save.RecordWin(1, earned: 3, score: 5000, config).Coins);
        Assert.Equal(paid, save.coins);
    }

    [Fact]
    public void Goals_and_stars_that_a_configuration_grows_past_any_score_stop_at_the_most_a_score_can_be()
    {
        var config = new GameConfig
        {
            levels =
            {
                rampPerWorld = 1e300, star2 = 1e300, overrides = [new() { level = 2002, goalPct = int.MaxValue }],
            },
            adaptive = { assist = { goalScale = 1e300 } },
        }.Repair();
        // The goal scale applies to a player who gets assistance, so without this flag the 1e300
        // above would go untested.
        var help = new HelpState { Assist = true };

        // A book level, a generated one and a generated one with an override, so each way of
        // growing a goal is covered. A double as large as these has no meaningful int value unless
        // it is clamped first.
        foreach (int n in (int[])[1, 2001, 2002])
        {
            var def = Levels.Get(n, config)!;
            var session = new LevelSession(def, new SessionOptions { Help = help }, config);
            Assert.All(def.Stars, threshold => Assert.InRange(threshold, 100, Amount.Most));
            Assert.All(session.Goals, goal => Assert.InRange(goal.Target, 0, Amount.Most));
        }
    }

    private static string Written(GameConfig config) => JsonSerializer.Serialize(config, EveryField);

    /// <summary>
    /// Walks the public fields of the object and of the objects it holds, changing them in place.
    /// An int array is replaced by one with the extreme and a plain 3, and a list gains one extreme
    /// entry, so that lists which start empty are tested too.
    /// </summary>
    private static void SetEveryNumber(object record, int whole, double fraction)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // The int array has to be matched before IList. An array is an IList as well but has
            // no generic arguments, so it would end up in the last branch and keep its old
            // numbers.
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
            // Held as an object so that, if the type is a struct, the reflection writes reach the
            // same box that is returned.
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

    /// <summary>
    /// Listed by hand, because the type double doesn't tell a share from a plain factor. A new
    /// chance in the config is checked against 0 to 1 only once it is added here.
    /// </summary>
    private static IEnumerable<double> Chances(GameConfig config) =>
    [
        config.adaptive.biasAmount, config.adaptive.assist.bias, config.adaptive.assist.specialRate,
        config.adaptive.assist.removeHazardShare, config.recovery.nearMissProgress,
        config.vimble.specialRate, config.levels.iceDensity, config.levels.iceDoubleBase,
        config.levels.iceDoublePerWorld,
    ];

    /// <summary>
    /// Reads the tree that SetEveryNumber fills. The owner comes along so that Wholes can tell the
    /// moves of an override, a change that may be negative, from moves that are counted.
    /// </summary>
    private static IEnumerable<(object Owner, string Name, T Value)> Numbers<T>(object record)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            object? value = field.GetValue(record);
            // The order of the arms matters: lists of numbers are taken or dropped before the
            // general IEnumerable arm walks entries as objects. A single number of the other type
            // reaches the last arm and yields nothing, since int and double have no public
            // instance fields.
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
