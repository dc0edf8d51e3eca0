namespace QuindleVimble.Client;

/// <summary>The chapter of the story that a stage of the Castle opens.</summary>
internal sealed class StoryCard(VillageScreen screen, int chapter) : VillageCard(screen)
{
    protected override string Title => "The Castle";
    protected override float Height => 1080;

    protected override void Build()
    {
        Ui.Icon(Card, VillageArt.Building(BuildingId.Castle, stage: chapter), "pic").Across(70, 130, 580);
        Ui.Ink(Card, Village.Chapters[chapter - 1], size: 36).Across(70, 600, 870).BestFit(24, 36);
        Green("Wonderful!", 46, Close).AtBottom(0, 120, 420, 120);
    }
}
