namespace QuindleVimble.Client;

/// <summary>A building or a decoration as it stands on the ground, or would.</summary>
/// <param name="Spot">Where its foot is, in ground pixels.</param>
/// <param name="Width">The width of its footprint.</param>
internal sealed record GroundPiece(string Name, Sprite? Sprite, Vector2 Spot, float Width)
{
    /// <summary>How near sideways two feet may come, and how deep a footprint is, as shares of the widths.</summary>
    private const float Elbowroom = 0.38f, Depth = 0.28f;

    public float Height => Width / Sprite?.Aspect ?? Width;

    public BuildingId? Building { get; private init; }

    /// <summary>Its index among the placed decorations; none for a building or a decoration in storage.</summary>
    public int? DecorIndex { get; private init; }

    public static GroundPiece Of(VillageState village, BuildingId id)
    {
        var (x, y) = Village.Spot(village, id);
        var sprite = VillageArt.Building(id, Village.Stage(village, id));
        return new GroundPiece(Village.Info(id).Name, sprite, new Vector2(x, y), Village.Width(id)) { Building = id };
    }

    /// <summary>A decoration from storage; none for a key that the shop doesn't know.</summary>
    public static GroundPiece? Stored(string key, Vector2 spot) =>
        Decor.Info(key) is { } info ? new GroundPiece(info.Name, VillageArt.Decoration(key), spot, info.Width) : null;

    /// <summary>The placed decoration with this index, if there is one and the shop knows it.</summary>
    public static GroundPiece? Placed(VillageState village, int index)
    {
        if (index < 0 || index >= Decor.Placed(village))
            return null;

        var piece = Stored(village.decorKeys[index], new Vector2(village.decorX[index], village.decorY[index]));
        return piece is null ? null : piece with { DecorIndex = index };
    }

    public static IEnumerable<GroundPiece> Decorations(VillageState village) =>
        Enumerable.Range(0, Decor.Placed(village)).Select(index => Placed(village, index)).OfType<GroundPiece>();

    /// <summary>The first other building or decoration whose footprint this one would overlap.</summary>
    public GroundPiece? InTheWay(VillageState village) => Village.Buildings
        .Where(building => Village.Stage(village, building.Id) > 0)
        .Select(building => Of(village, building.Id))
        .Concat(Decorations(village))
        .FirstOrDefault(other => (other.Building, other.DecorIndex) != (Building, DecorIndex) && Overlaps(other));

    private bool Overlaps(GroundPiece other) =>
        MathF.Abs(Spot.X - other.Spot.X) < Elbowroom * (Width + other.Width)
        && other.Spot.Y > Spot.Y - Depth * Width
        && Spot.Y > other.Spot.Y - Depth * other.Width;
}
