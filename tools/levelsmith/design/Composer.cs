namespace QuindleVimble.Levelsmith;

/// <summary>Composes one level: it sketches until a layout is fresh, and fair in the bot's hands.</summary>
/// <param name="nearby">The levels whose shapes and motifs are not to be repeated.</param>
internal sealed class Composer(Brief brief, IReadOnlyCollection<Draft> nearby)
{
    /// <summary>An idea is given a fair trial, or the ones that come easily would crowd out the others.</summary>
    private const int PlayTestsPerIdea = 10;

    private const int MotifsPerIdea = 40;
    private const int ShapesPerMotif = 12;

    private readonly Rng _rng = new((uint)brief.N * 2654435761);

    public Draft Compose(Predicate<Entry> isFresh) =>
        Ideas()
            .SelectMany(idea => Sketches(idea).Where(draft => isFresh(draft.Entry)).Take(PlayTestsPerIdea))
            .First(draft => new Tuner(brief, draft.Entry).Tune(draft.Quotas, draft.Pace) && IsClear(draft.Entry));

    /// <summary>Whether the player can tell the goals apart, and each is worth its place.</summary>
    private static bool IsClear(Entry entry) => !GoalFlaws.Of(entry.Build().Goals).Any();

    private IEnumerable<Idea> Ideas()
    {
        while (true)
            yield return _rng.Weighted(Idea.All, AppealOf)!;
    }

    /// <summary>No idea comes twice running, and each return makes the next less likely.</summary>
    private double AppealOf(Idea idea)
    {
        var uses = nearby.Where(draft => draft.Idea == idea).ToList();
        return uses.Exists(draft => Math.Abs(draft.Entry.N - brief.N) == 1)
            ? 0
            : idea.Weight * brief.Appeal(idea.Name, idea.Since) / (1 + uses.Count);
    }

    private IEnumerable<Draft> Sketches(Idea idea)
    {
        var motifs = Motif.All.Where(motif => motif.HasDoors == idea.HasLocks).Except(nearby.Select(one => one.Motif));
        for (int tries = 0; tries < MotifsPerIdea; tries++)
        {
            var motif = _rng.Weighted(motifs, motif => brief.Appeal(motif.Name));
            if (motif is not null && Sketch(idea, motif) is { } draft)
                yield return draft;
        }
    }

    private Draft? Sketch(Idea idea, Motif motif)
    {
        var shapes = Shape.All.Where(shape => shape.Kind == idea.ShapeKind).Except(nearby.Select(one => one.Shape));
        for (int tries = 0; tries < ShapesPerMotif; tries++)
        {
            var shape = _rng.Weighted(shapes, shape => brief.Appeal(shape.Name));
            if (shape is not null && new Sketcher(brief, idea, shape, motif, _rng).Sketch() is { } draft)
                return draft;
        }

        return null;
    }
}
