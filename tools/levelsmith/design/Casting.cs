namespace QuindleVimble.Levelsmith;

/// <summary>The things that play the roles of a motif, and how thick they are.</summary>
internal sealed record Casting(Thing Mass, int MassLayers, Thing Accent, int AccentLayers, Thing? Feature)
{
    /// <summary>The layers of the mass and of the accent, from light to heavy.</summary>
    private static readonly (int Mass, int Accent)[] Thicknesses =
        [(1, 1), (1, 2), (1, 3), (2, 1), (2, 2), (2, 3), (3, 4)];

    /// <summary>Casts things for an idea, thick enough for a layout to take about so many hits to clear.</summary>
    public static Casting For(Idea idea, Layout layout, Brief brief, double hits, Rng rng)
    {
        var feature = idea.Feature ?? StartSpecial(idea, brief, rng);
        var mass = Material(idea.Mass, beside: null, idea, brief, rng);
        var accent = Material(idea.Accent, beside: mass, idea, brief, rng);
        var castings =
            from layers in Thicknesses
            let accentLayers = accent.Layers(layers.Accent, brief.N)
            select new Casting(mass, mass.Layers(layers.Mass, brief.N), accent, accentLayers, feature);
        return castings.MinBy(casting => Math.Abs(casting.HitsOn(layout) - hits) + (casting.IsFlat ? hits / 2 : 0))!;
    }

    /// <summary>The accent cannot be told from the mass.</summary>
    private bool IsFlat => Mass == Accent && MassLayers == AccentLayers;

    /// <summary>What plays a role, and with how many layers; nothing for a cell that stays plain.</summary>
    public (Thing? Thing, int Layers) Of(char role) => role switch
    {
        Motif.Site or Motif.SpareSite when Feature is not null => (Feature, Feature.Thickest),
        Motif.Site or Motif.Accent => (Accent, AccentLayers),
        Motif.Mass => (Mass, MassLayers),
        _ => (null, 0),
    };

    /// <summary>The two-character code of a cell with a mark of a <see cref="Layout"/>.</summary>
    public string CodeOf(char mark) => mark switch
    {
        CellCodes.Hole => "..",
        Layout.Drop => "u1",
        _ => Of(mark) is ({ } thing, int layers) ? $"{thing.Code}{(char)('0' + layers)}" : Layout.Plain,
    };

    /// <summary>Whether what plays a role stands in the way of candies.</summary>
    public bool Blocks(char role) =>
        Of(role).Thing is { } thing && (thing.Wall != Wall.None || thing.Family == Family.Cages);

    private int HitsOn(Layout layout) => layout.Cells.Sum(cell => Of(layout[cell]).Layers);

    private static Thing Material(Family families, Thing? beside, Idea idea, Brief brief, Rng rng)
    {
        var choices = Thing.Materials.Where(thing => families.HasFlag(thing.Family) && thing.Since <= brief.N).ToList();
        return rng.Weighted(choices, thing => brief.Appeal(thing.Name, thing.Since) * Fitness(thing))!;

        double Fitness(Thing thing) => thing switch
        {
            // The cupcakes to be brought down must not be taken for the ones to be broken.
            { Wall: Wall.Cupcake } when idea.HasDrops => 0,
            _ when thing == beside => thing.Layers(1, brief.N) == thing.Layers(3, brief.N) ? 0.001 : 0.7,
            { Wall: not Wall.None } when thing.Wall == Walls.Product(idea.Feature?.Wall ?? Wall.None) => 8,
            { Family: Family.Tiles } => 1 + choices.Count / 7.0,
            _ => 1,
        };
    }

    private static Thing? StartSpecial(Idea idea, Brief brief, Rng rng) =>
        idea.Twist == Twist.Fireworks || rng.Chance(0.1 * brief.Appeal("special", Thing.StartSpecials[0].Since))
            ? rng.Weighted(Thing.StartSpecials, special => brief.N >= special.Since ? 1 : 0)
            : null;
}
