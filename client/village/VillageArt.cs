namespace QuindleVimble.Client;

/// <summary>The village's pictures by what they show, and the colour of its plates.</summary>
internal static class VillageArt
{
    public static readonly Color Plate = new(0.33f, 0.02f, 0.24f, 0.86f);

    /// <summary>The Mayor for the cards on which he speaks.</summary>
    public static Sprite? Mayor => Citizen(CitizenId.Mayor) ?? Art.Ui("mascot");

    /// <summary>The name of a building, a material or a season as pictures and texts spell it.</summary>
    public static string Key(Enum thing) => thing.ToString().ToLowerInvariant();

    /// <summary>A building at a stage. One that is not built is shown as it will be at its first.</summary>
    public static Sprite? Building(BuildingId id, int stage) => Art.Building(Key(id), Math.Max(stage, 1));

    public static Sprite? Decoration(string key) => Art.VillageArt("Decor/" + key);

    public static Sprite? Citizen(CitizenId id, string pose = "stand") =>
        Art.VillageArt($"Citizens/{Citizens.Info(id).Key}_{pose}");
}
