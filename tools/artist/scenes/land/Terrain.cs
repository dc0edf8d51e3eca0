namespace QuindleVimble.Artist;

/// <summary>
/// What a plateau is made of: a turf on top, icing that drips over the edge, and layers in the cliff.
/// </summary>
internal sealed record Terrain(Turf Top, Colour Icing, Colour[] Layers)
{
    /// <summary>How far the icing's longest drips run down.</summary>
    public float Drip { get; init; } = 0.27f;

    /// <summary>How high the top swells into hillocks.</summary>
    public float Hills { get; init; } = 0.42f;

    /// <summary>The thickness of a layer of sponge together with its filling.</summary>
    public float Course { get; init; } = 0.44f;

    /// <summary>Riveted plates with a plain rim, for the decks of a factory.</summary>
    public bool Plated { get; init; }

    public static Terrain Deck(Turf top, Colour rim, Colour plates) =>
        new(top, rim, [plates]) { Drip = 0, Hills = 0, Plated = true };
}
