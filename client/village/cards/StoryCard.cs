namespace QuindleVimble.Client;

/// <summary>The chapter of the story that a stage of the Castle opens.</summary>
internal sealed class StoryCard(VillageScreen screen, int chapter) : VillageCard(screen)
{
    protected override string Title => "The Castle";
    protected override float Height => 1000;

    protected override void Build()
    {
        Plate(Card, "chapter").Across(42, 150, 760);
        Ui.Ink(Card, Village.Chapters[chapter - 1], size: 36).Across(70, 170, 740).BestFit(24, 36);
        Green("Wonderful!", 46, Close).AtBottom(0, 120, 420, 120);
    }
}
