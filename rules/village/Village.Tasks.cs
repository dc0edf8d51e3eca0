/*
 * Builds the to-do list by joining four queries in order of priority and cutting the result at
 * max, so later kinds show only when earlier ones leave room. Ready decides the first query and
 * CanUpgrade the other three; as it gives one Block for a building, those three never name the
 * same building twice. A building with goods waiting can still appear again with its next stage,
 * and one at MaxStage appears only for its goods.
 */
using static System.FormattableString;
using VillageTask = (QuindleVimble.Rules.BuildingId? Building, string Text);

namespace QuindleVimble.Rules;

public static partial class Village
{
    /// <summary>
    /// The village's to-do list: goods to collect, stages to buy, the next building to open, then the stages that are
    /// still out of reach.
    /// </summary>
    public static List<VillageTask> Tasks(PlayerProgress progress, long now, int max = 5)
    {
        var tasks = GoodsToCollect(progress.village, now)
            .Concat(StagesToBuy(progress))
            .Concat(NextBuildingToOpen(progress))
            .Concat(StagesOutOfReach(progress));
        return [.. tasks.Take(max)];
    }

    private static IEnumerable<VillageTask> GoodsToCollect(VillageState village, long now) =>
        from building in Buildings
        let waiting = Ready(village, building.Id, now)
        where waiting > 0
        select TaskAt(building, Invariant($"Collect {waiting} {Unit(building.Makes, waiting)} at the {building.Name}"));

    private static IEnumerable<VillageTask> StagesToBuy(PlayerProgress progress) =>
        from building in Buildings
        where CanUpgrade(progress, building.Id) == Block.None
        select TaskAt(building, NextStep(progress, building) + Outcome(progress.village, building));

    private static string Outcome(VillageState village, BuildingInfo building)
    {
        int stage = Stage(village, building.Id);
        // Stages counts from 0, so the current stage is the index of the next one's name: stage 2
        // reads Stages[2], the third. CanUpgrade has already ruled out MaxStage, so the index is
        // at most 4.
        return stage == 0 ? "" : $" into the {building.Stages[stage]}";
    }

    private static IEnumerable<VillageTask> NextBuildingToOpen(PlayerProgress progress)
    {
        // CanUpgrade tests Locked before rank and price, so a building counts here whatever else
        // it lacks. MinBy gives null when none is locked, and the task then drops out.
        var next = Buildings
            .Where(building => CanUpgrade(progress, building.Id) == Block.Locked)
            .MinBy(building => building.OpensAt);
        return next is null ? [] : [(null, Invariant($"Beat level {next.OpensAt} to open the {next.Name}"))];
    }

    // The shortest text lacks the fewest things, so it is the nearest goal.
    private static IEnumerable<VillageTask> StagesOutOfReach(PlayerProgress progress) =>
        from building in Buildings
        where CanUpgrade(progress, building.Id) is Block.Rank or Block.Coins or Block.Materials or Block.Honey
        let text = $"{NextStep(progress, building)}: {Missing(progress, building.Id)}"
        orderby text.Length
        select TaskAt(building, text);

    private static string NextStep(PlayerProgress progress, BuildingInfo building) =>
        $"{(Stage(progress.village, building.Id) == 0 ? "Build" : "Evolve")} the {building.Name}";

    private static VillageTask TaskAt(BuildingInfo building, string text) => (building.Id, text);
}
