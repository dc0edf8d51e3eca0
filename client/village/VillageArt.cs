namespace QuindleVimble.Client;

/// <summary>The village's pictures by what they show, and the colour of its plates.</summary>
internal static class VillageArt
{
    public static readonly Color Plate = new(0.33f, 0.02f, 0.24f, 0.86f);

    public static Sprite? Footer => Art.VillageArt("footer");

    public static Sprite? FarCountry => Art.VillageArt("skyline");

    /// <summary>The sunburst behind the picture of a card, shared with the social cards.</summary>
    public static Sprite? Sunlight => Art.Social("rays");

    /// <summary>The Mayor for the cards on which he speaks.</summary>
    public static Sprite? Mayor => Citizen(CitizenId.Mayor) ?? Art.Ui("mascot");

    /// <summary>The name of a building, a material or a season as pictures and texts spell it.</summary>
    public static string Key(Enum thing) => thing.ToString().ToLowerInvariant();

    /// <summary>The ground as it is painted for a season; none when there is no such picture.</summary>
    public static Sprite? Ground(Season season) =>
        Art.VillageArt(season == Season.None ? "ground" : "ground_" + Key(season));

    /// <summary>A building at a stage. One that is not built is shown as it will be at its first.</summary>
    public static Sprite? Building(BuildingId id, int stage) => Art.Building(Key(id), Math.Max(stage, 1));

    public static Sprite? Decoration(string key) => Art.VillageArt("Decor/" + key);

    public static Sprite? Citizen(CitizenId id, string pose = "stand") =>
        Art.VillageArt($"Citizens/{Citizens.Info(id).Key}_{pose}");

    /// <summary>Loads a village's large pictures, one a frame, after the screen in front has had its turn.</summary>
    public static async Routine LoadAhead(VillageState village)
    {
        await Wait.RealSeconds(0.3f);
        foreach (var _ in PicturesOf(village))
            await Wait.Frame;
    }

    private static IEnumerable<Sprite?> PicturesOf(VillageState village)
    {
        yield return Ground(VillageScreen.CurrentSeason);
        yield return FarCountry;
        yield return Footer;
        foreach (var building in Village.Buildings.Where(building => Village.Stage(village, building.Id) > 0))
            yield return GroundPiece.Of(village, building.Id).Sprite;
        foreach (var citizen in Citizens.All)
            yield return Citizen(citizen.Id);
        foreach (string key in village.decorKeys.Distinct().ToList())
            yield return Decoration(key);
        foreach (float height in IcedCard.Heights)
            yield return IcedCard.Picture(height);
    }
}
