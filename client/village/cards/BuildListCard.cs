/*
 * Lists the village's buildings as rows that show whether the next stage of each can be had now.
 * Build passes every building to AddRow, which asks Village.CanUpgrade once and lets that answer
 * choose the plate, the ink and the Status text, so the three agree. Tapping a row closes this
 * card before View.GoTo runs.
 */
namespace QuindleVimble.Client;

/// <summary>All the buildings, each with what it takes to go on with it, and the way to the decorations.</summary>
internal sealed class BuildListCard(VillageScreen screen) : VillageCard(screen)
{
    private const float TextLeft = 165;

    private static readonly Color ReadyInk = new(0.1f, 0.5f, 0.2f);

    protected override string Title => "Build";
    protected override float Height => 1560;

    protected override void Build()
    {
        // Rows are 140 high and 152 apart, which leaves 12 between them: down is 190, 342, 494 and
        // so on. Height is fixed, so a longer list of buildings needs a taller card.
        foreach (var (index, building) in Village.Buildings.Index())
            AddRow(building, down: 190 + 152 * index);
        Green("Decorations", 40, CloseThen(View.DecorShop)).AtBottom(-190, 110, 400, 110);
        CloseButton().AtBottom(210, 110, 300, 100);
    }

    private void AddRow(BuildingInfo building, float down)
    {
        int stage = Village.Stage(State, building.Id);
        var block = Village.CanUpgrade(Progress, building.Id);
        bool ready = block == Village.Block.None;
        var row = Plate(Card, "row", ready ? "mint" : "cream").AtTop(0, down, 860, 140);
        row.OnClick(Ui.WithClickSound(CloseThen(() => View.GoTo(building.Id))));

        var picture = Ui.Icon(row, VillageArt.Building(building.Id, stage), "pic").AtLeft(85, 0, 120, 120);
        picture.Alpha = stage > 0 ? 1 : 0.5f;
        LeftLine(row, $"{building.Name}   {new string('*', stage)}", size: 32)
            .Anchor(0, 0.5f, 1, 1, l: TextLeft, r: 30, t: 8);
        Ui.Ink(row, Status(building, stage, block), size: 25, ready ? ReadyInk : Quiet, Align.MiddleLeft)
            .Anchor(0, 0, 1, 0.5f, l: TextLeft, b: 8, r: 30)
            .BestFit(17, 25);
    }

    /// <summary>
    /// Only a building with no block splits on its stage. Whatever is neither None, MaxStage nor
    /// Locked reaches the last arm, which names what is missing.
    /// </summary>
    private string Status(BuildingInfo building, int stage, Village.Block block) => block switch
    {
        Village.Block.None => stage > 0 ? "Ready to evolve!" : "Ready to build!",
        Village.Block.MaxStage => "Fully evolved",
        Village.Block.Locked => $"Opens at level {building.OpensAt}",
        _ => $"Needs {Village.Missing(Progress, building.Id)}",
    };
}
