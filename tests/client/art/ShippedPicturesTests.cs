/*
 * Decodes the pictures that the client can ask for and demands that something in each can be seen.
 * The paths come from the embedded list pictures.txt and from the game's own tables, joined
 * without duplicates. A new entry in one of those tables therefore needs its picture before the
 * test passes.
 */
namespace QuindleVimble.Client.Tests;

public class ShippedPicturesTests : EngineTest
{
    [Fact]
    public void Every_picture_that_the_client_can_ask_for_exists_and_decodes_to_something_visible()
    {
        var broken = NamedByScreens().Union(NamedByTables()).AsParallel().Where(path => !IsVisible(path));

        Assert.Empty(broken);
    }

    /// <summary>
    /// One pixel with an alpha above 0.2 is enough. A missing file and one that does not decode
    /// both count as not visible.
    /// </summary>
    private static bool IsVisible(string path) =>
        Resources.Picture(path) is { } file
        && Pixmap.Decode(file) is { } picture
        && picture.Pixels.Any(pixel => Color.Unpack(pixel).A > 0.2f);

    private static string[] NamedByScreens()
    {
        using var list =
            new StreamReader(typeof(ShippedPicturesTests).Assembly.GetManifestResourceStream("pictures.txt")!);
        // The list needs bare line feeds, as a carriage return would stay at the end of its path.
        return list.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>What grows with the game's tables, and is loaded without a warning or only by far-off levels.</summary>
    private static IEnumerable<string> NamedByTables() =>
    [
        .. MapScreen.Roads.Keys.Select(road => $"Art/Screens/{road}"),
        .. Enumerable.Range(1, Levels.Count).Select(level => $"Art/Stages/{StageArt.Scene(LevelBook.ThemeOf(level))}"),
        .. Enumerable.Range(0, Art.Avatars).Select(avatar => $"Art/Social/avatar_{avatar}"),
        .. Decor.Shop.Select(decor => $"Art/Village/Decor/{decor.Key}"),
        .. Village.Buildings.SelectMany(building =>
            building.Stages.Select((_, stage) => $"Art/Village/{VillageArt.Key(building.Id)}_{stage + 1}")),
    ];
}
