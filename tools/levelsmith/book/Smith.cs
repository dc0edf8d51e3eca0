using System.Collections.Concurrent;

namespace QuindleVimble.Levelsmith;

/// <summary>Makes the levels of the book. The result is always the same, however many threads share the work.</summary>
internal static class Smith
{
    /// <summary>Makes the levels of some worlds, and reports each as it is done.</summary>
    public static List<Entry> Forge(int[] worlds, Action onLevel)
    {
        var forged = new List<Level>[worlds.Length];
        var oneByOne = Partitioner.Create(worlds.Index(), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, world => forged[world.Index] = ForgeWorld(world.Item, onLevel));

        List<Level> levels = [.. forged.SelectMany(world => world)];
        ReplaceRepeats(levels);

        var namer = new Namer(levels.Select(level => level.Entry.Name));
        foreach (var (brief, entry, draft) in levels.Where(level => level.Draft is not null))
            entry.Name = namer.Name(brief, draft!);
        return levels.ConvertAll(level => level.Entry);
    }

    /// <summary>The levels of one world, without their names, as they are before the worlds are compared.</summary>
    public static List<Level> ForgeWorld(int world, Action onLevel)
    {
        List<Level> levels = [];
        foreach (var brief in Enumerable.Range(world * Brief.WorldSize + 1, Brief.WorldSize).Select(n => new Brief(n)))
        {
            levels.Add(Handmade.Has(brief.N)
                ? new Level(brief, Finish(brief), Draft: null)
                : Compose(brief, levels, isFresh: _ => true));
            onLevel();
        }

        return levels;
    }

    private static Level Compose(Brief brief, List<Level> others, Predicate<Entry> isFresh)
    {
        var sameWorld = others.Where(level => level.Brief.World == brief.World);
        var draft = new Composer(brief, [.. sameWorld.Select(level => level.Draft).OfType<Draft>()]).Compose(isFresh);
        return new Level(brief, draft.Entry, draft);
    }

    /// <summary>Worlds are made without a look at each other, so now and then a level has to be made again.</summary>
    private static void ReplaceRepeats(List<Level> levels)
    {
        HashSet<string> grids = [.. levels.Where(level => level.Draft is null).Select(level => level.Entry.Grid)];
        for (int i = 0; i < levels.Count; i++)
        {
            if (levels[i].Draft is null)
                continue;

            var neighbours = levels.FindAll(level => Math.Abs(level.Brief.N - levels[i].Brief.N) == 1);
            bool IsFresh(Entry entry) =>
                !grids.Contains(entry.Grid) && neighbours.TrueForAll(other => Outline(other.Entry) != Outline(entry));

            if (!IsFresh(levels[i].Entry))
                levels[i] = Compose(levels[i].Brief, levels, IsFresh);
            grids.Add(levels[i].Entry.Grid);
        }
    }

    private static string Outline(Entry entry)
    {
        var design = entry.Build().Design!;
        return $"{design.Width}:{string.Concat(design.Holes.Cast<bool>().Select(hole => hole ? '.' : 'o'))}";
    }

    /// <summary>Fills in what a hand-made level leaves open.</summary>
    private static Entry Finish(Brief brief)
    {
        var entry = Handmade.EntryOf(brief.N);
        if (GoalFlaws.Of(entry.Build().Goals).FirstOrDefault() is { } flaw)
            throw new InvalidOperationException($"Level {brief.N}, as it is laid out by hand: {flaw}.");
        if (Handmade.IsFinal(brief.N))
            return entry;

        entry.Theme = brief.Theme;
        entry.Palette = brief.Palette;
        if (entry.Start is not null)
            entry.Start = StartColours(Bot.Start(entry.Build(), salt: 0).Board);
        new Tuner(brief, entry).SetMoves();
        return entry;
    }

    /// <summary>A board's colours, so that a scripted first move plays out the same for everyone.</summary>
    private static string StartColours(Board board)
    {
        char Letter(int x, int y) => board.ColorAt(x, y) is >= 0 and int color ? Entry.ColorLetters[color] : '.';

        var columns = Enumerable.Range(0, board.Width);
        var rows = Enumerable.Range(0, board.Height).Select(y => string.Concat(columns.Select(x => Letter(x, y))));
        return string.Join('/', rows);
    }

    /// <summary>A level with what it was made from; a hand-made one has no draft.</summary>
    internal sealed record Level(Brief Brief, Entry Entry, Draft? Draft);
}
