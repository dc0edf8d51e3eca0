namespace QuindleVimble.Artist;

/// <summary>A plateau as round and flat as a cake, with its middle and radius in pixels.</summary>
internal sealed record Cake(float X, float Y, float Radius, float Top, Terrain Terrain)
{
    public Plateau Bake(Landscape land) =>
        land.Raise(Footprint.Round(X, Y, Radius, lobes: 0), Top, Terrain with { Hills = 0 });
}
