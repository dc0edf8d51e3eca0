/*
 * Checks that Village.Fix migrates an older village and mends a damaged one, starting from JSON as
 * a save would hold it.
 */
namespace QuindleVimble.Rules.Tests;

public class RepairTests
{
    [Fact]
    public void A_village_of_the_earlier_layout_is_migrated_once()
    {
        var village = Repaired("""{"levels":[2,1,3,4,5],"since":[20,10],"decorPlaced":["flower_bush","","gifts"]}""");
        // Repaired has already run Fix once. A second migration would shuffle the stages again, so
        // the result must stay as it was.
        Village.Fix(village);

        Assert.Equal([4, 2, 1, 0, 0, 0, 5], village.levels);
        Assert.Equal([0, 20, 10, 0, 0, 0, 0], village.since);
        Assert.Equal(60, village.honey);
        Assert.Equal([("flower_bush", 560, 330), ("gifts", 300, 262)], Ground(village));
    }

    [Fact]
    public void A_damaged_village_is_brought_back_into_range()
    {
        var village = Repaired(
            """{"version":2,"levels":[9,-1,3],"decorKeys":["a",null,"b","c"],"decorX":[1,2,3],"decorY":[4,5,6,7]}""");

        // Stages are limited to 0 to 5 and missing ones filled with 0. A decoration survives only
        // with a key and both coordinates: the null goes, and "c" has no x.
        Assert.Equal([5, 0, 3, 0, 0, 0, 0], village.levels);
        Assert.Equal([("a", 1, 4), ("b", 3, 6)], Ground(village));
        // Zip stops at the shortest list, so Ground alone would not reveal a leftover y.
        Assert.Equal(2, village.decorY.Count);
    }

    private static VillageState Repaired(string text)
    {
        var village = PlayerProgress.FromJson($$"""{"village":{{text}}}""").village;
        Village.Fix(village);
        return village;
    }

    private static IEnumerable<(string, float, float)> Ground(VillageState village) =>
        village.decorKeys.Zip(village.decorX, village.decorY);
}
