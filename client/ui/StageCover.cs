namespace QuindleVimble.Client;

/// <summary>An opaque modal cover that shows a level's scenery, before the level starts and after it ends.</summary>
internal static class StageCover
{
    private static readonly Color Plum = new(0.3f, 0.05f, 0.25f);

    public static Picture Open(Box parent, string? theme)
    {
        var cover = Dialogs.Shade(parent, Plum);
        if (StageArt.Background(theme) is { } scenery)
            Ui.Image(cover, scenery, name: "scenery").Covering();

        return cover;
    }
}
