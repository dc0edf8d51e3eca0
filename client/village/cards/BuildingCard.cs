/*
 * Shows one building and offers what can be done with it: collect, trade, move, or go on to the
 * next stage. Build lays the card out from the stage in the save: the yield needs a built
 * building, the trades a built Market, and the next stage one that is not complete. The properties
 * read the save afresh on each use, while the labels keep what they said when the card opened.
 * Actions that change the village therefore end in Commit, which saves, closes the card and
 * refreshes the screen.
 */
namespace QuindleVimble.Client;

/// <summary>A building's stage, purpose and goods, and the way to its next stage.</summary>
internal sealed partial class BuildingCard(VillageScreen screen, BuildingId id) : VillageCard(screen)
{
    private static readonly Color Refusal = new(0.75f, 0.15f, 0.3f);

    protected override string Title => Info.Name;
    protected override float Height => HasTrades ? 1760 : 1240;

    private BuildingInfo Info => Village.Info(id);
    private int Stage => Village.Stage(State, id);
    private bool IsBuilt => Stage > 0;
    private bool IsComplete => Stage >= Village.MaxStage;
    private bool HasTrades => id == BuildingId.Market && IsBuilt;
    private int Ready => Village.Ready(State, id, Now);

    protected override void Build()
    {
        AddPortrait();
        if (IsBuilt)
            AddYield();
        if (HasTrades)
            MarketTrades();
        if (IsComplete)
            Ui.Ink(Card, "Fully evolved!", size: 44).AtBottom(0, 330, 820, 60);
        else
            AddNextStage(Stage + 1);
        AddExits(IsBuilt ? Blue("Move", 40, CloseThen(() => View.MoveBuilding(id))) : null);
    }

    private void AddPortrait()
    {
        // Stages counts from zero while a building's stages count from one, so stage 1 reads
        // Stages[0]. The IsBuilt test keeps stage 0 from reading index -1.
        string stage = IsBuilt ? $"{Info.Stages[Stage - 1]}  (stage {Stage} of {Village.MaxStage})" : "Not built yet";
        Ui.Ink(Card, stage, size: 44).AtTop(0, 165, 820, 60).Unwrapped().BestFit(30, 44);
        if (IsBuilt)
            Sunlight(340, 560);
        Ui.Icon(Card, VillageArt.Building(id, Stage), "pic").AtTop(0, 340, 320, 250).Alpha =
            IsBuilt ? 1 : 0.6f;
        Ui.Ink(Card, Info.Purpose, size: 32).AtTop(0, 515, 820, 90);
    }

    private void AddYield()
    {
        // The line is made empty and each branch fills it. The Castle's plate is added after the
        // line and would cover it, hence the BringToFront there; the Castle's line is also moved
        // and made taller to hold a whole chapter.
        var line = Ui.Ink(Card, "", size: 30, GoodNews).AtTop(0, 598, 820, 50).BestFit(22, 30);
        if (id == BuildingId.Castle)
        {
            Plate(Card, "chapter", "mint").AtTop(0, 660, 870, 182);
            line.AtTop(0, 665, 820, 200).Text = Village.Chapters[Stage - 1];
            line.BringToFront();
        }
        else if (id == BuildingId.Fountain)
            line.Text = $"Gold Bars from every level: +{10 * Stage}%";
        else
            AddGoods(line);
    }

    private void AddGoods(Label line)
    {
        // The wait is in seconds, and both divisions drop the remainder: 5430 gives "1h 30m", and
        // anything under a minute gives "0h 00m". Zero or less is worded as full.
        long wait = Village.NextIn(State, id, Now);
        string outlook = wait <= 0 ? "full: collect to keep it busy" : $"next in {wait / 3600}h {wait % 3600 / 60:00}m";
        line.Text = $"{Goods(Ready)} ready   -   {outlook}";
        if (Ready > 0)
            Green("Collect", 44, Collect).AtTop(0, 665, 360, 100);
    }

    /// <summary>
    /// Build calls this only below MaxStage, with next one above the present stage, so Stages[next
    /// - 1] is the stage to come. From stage 2, next is 3 and the name is Stages[2].
    /// </summary>
    private void AddNextStage(int next)
    {
        string step = IsBuilt ? "Evolve into" : "Build";
        string cost = $"{Village.Describe(Village.CostOf(id, next))}   (+{Village.ReputationFor(next)} reputation)";
        Plate(Card, "nextStage").AtBottom(0, 421, 880, 118);
        Ui.Ink(Card, $"{step}: {Info.Stages[next - 1]}", size: 38).AtBottom(0, 450, 820, 50);
        Ui.Ink(Card, cost, size: 30).AtBottom(0, 395, 840, 46).BestFit(20, 30);

        var block = Village.CanUpgrade(Progress, id);
        if (block == Village.Block.None)
        {
            // Build closes the card first, because the site is chosen on the ground. Evolve leaves
            // it open until the upgrade has succeeded, and Commit closes it then.
            var button = IsBuilt ? Green("Evolve", 50, Evolve) : Green("Build", 50, CloseThen(ChooseSite));
            button.AtBottom(0, 270, 460, 130);
            return;
        }

        string reason = block == Village.Block.Locked
            ? $"Opens when you beat level {Info.OpensAt}"
            : $"Still needed: {Village.Missing(Progress, id)}";
        Ui.Ink(Card, reason, size: 32, Refusal).AtBottom(0, 290, 820, 90).BestFit(22, 32);
    }

    private string Goods(int count) => $"{count} {Village.Unit(Info.Makes, count)}";

    private void Collect()
    {
        int taken = Village.Collect(Progress, id, Now, View.Root.Config);
        Commit();
        // The arms are tried in order, so the message about full lives is reached only when
        // nothing was taken. The card has closed by then, whatever the count.
        View.Toast((taken, Info.Makes) switch
        {
            ( > 0, _) => $"Collected {Goods(taken)}!",
            (_, Produce.Lives) => "Your lives are full: the treats wait for you.",
            _ => "Nothing to collect yet.",
        });
    }

    private void ChooseSite() => View.StartBuilding(id);

    private void Evolve()
    {
        // A refused upgrade leaves the card open, with nothing saved or celebrated.
        if (!Village.Upgrade(Progress, id, Now))
            return;

        Commit();
        View.Celebrate(id);
    }
}
