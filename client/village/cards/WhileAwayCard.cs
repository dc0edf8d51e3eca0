/*
 * Tells what happened during an absence and collects from all the buildings at one press.
 */
namespace QuindleVimble.Client;

/// <summary>The news after a long absence, with one button that collects from every building.</summary>
internal sealed class WhileAwayCard(VillageScreen screen, IReadOnlyList<string> news) : VillageCard(screen)
{
    protected override string Title => "Welcome back!";
    protected override float Height => 1100;

    protected override void Build()
    {
        Ui.Ink(Card, "Mayor! While you were away...", size: 44).AtTop(0, 170, 820, 60);
        // Join puts its mark only between items, so the first dash is added by hand.
        Ui.Ink(Card, "-  " + string.Join("\n-  ", news), size: 34, align: Align.UpperLeft)
            .Across(70, 230, 820)
            .Spaced(1.15f)
            .BestFit(22, 34);
        Green("Collect all", 50, CollectAll).AtBottom(0, 130, 460, 130);
    }

    private void CollectAll()
    {
        // Each Collect changes the progress as its count is summed, so one Commit afterwards saves
        // them all. A total of zero still closes the card, but without a toast.
        int goods = Village.Buildings.Sum(building => Village.Collect(Progress, building.Id, Now, View.Root.Config));
        Commit();
        if (goods > 0)
            View.Toast($"Collected {goods} goods from the square!");
    }
}
