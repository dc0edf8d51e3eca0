/*
 * Holds the fixed data of the buildings and the castle's story, which the rest of Village and
 * Citizens read. A building's number is its index here, in Lawns and in the village's own lists
 * such as spotX and made, so a new building needs its place in the enum, here and in Lawns alike.
 * Citizens.Current multiplies the length of Buildings by MaxStage to tell when no stage is left to
 * build, so a new entry also raises that limit. Chapters runs beside the castle's Stages, five of
 * each, and a stage added to one needs its partner in the other.
 */
namespace QuindleVimble.Rules;

public static partial class Village
{
    /// <summary>The buildings, in <see cref="BuildingId"/> order.</summary>
    public static readonly BuildingInfo[] Buildings =
    [
        new()
        {
            // Id has to agree with the entry's position. Sorting by OpensAt would break that, as
            // the Fountain stands last with the lowest value, 5, while the Laboratory has the
            // highest, 60. Each building has five Stages, and one that sets Makes also has five
            // Hours and five Cap, so the same position in all three describes one stage: the
            // Bakery's third is "Quindle Bakery", with 5 hours and a cap of 2. From stage to stage
            // Hours never rise and Cap never falls. The Castle and the Fountain set none of the
            // three production values, and an omitted CostScale keeps BuildingInfo's default.
            Id = BuildingId.Castle,
            Name = "Quindle Castle",
            Purpose = "The heart of the kingdom: every stage opens a new chapter of the story.",
            Stages =
            [
                "Peppermint Tower", "Pink Candy Keep", "Glossy Candy Castle", "Grand Candy Castle",
                "Royal Candy Palace",
            ],
            OpensAt = 50,
            CostScale = 1.4f,
        },
        new()
        {
            Id = BuildingId.Bakery,
            Name = "Quindle Bakery",
            Purpose = "Bakes sweet treats: each one is an extra life.",
            Stages = ["Cupcake Bakery", "Bakery Cafe", "Quindle Bakery", "Luxury Quindle Bakery", "Royal Candy Bakery"],
            OpensAt = 10,
            Makes = Produce.Lives,
            Hours = [8, 6, 5, 4, 3],
            Cap = [1, 2, 2, 3, 3],
        },
        new()
        {
            Id = BuildingId.CandyFactory,
            Name = "Candy Factory",
            Purpose = "Makes boosters over time: hammers, gloves, rockets and bombs.",
            Stages = ["Candy Workshop", "Candy Factory", "Sweet Factory", "Grand Candy Factory", "Royal Candy Factory"],
            OpensAt = 30,
            Makes = Produce.Boosters,
            Hours = [12, 10, 8, 6, 4],
            Cap = [1, 2, 3, 4, 5],
        },
        new()
        {
            Id = BuildingId.Laboratory,
            Name = "Quindle Laboratory",
            Purpose = "Bubbling potions grow Quindle Crystals.",
            Stages =
            [
                "Potion Hut", "Sweet Wonders Lab", "Candy Science Lab", "Candy Atom Palace", "Quindle Alchemy Palace",
            ],
            OpensAt = 60,
            Makes = Produce.Crystals,
            Hours = [24, 20, 16, 12, 8],
            Cap = [1, 1, 2, 2, 3],
            CostScale = 1.3f,
        },
        new()
        {
            Id = BuildingId.Market,
            Name = "Village Market",
            Purpose = "Traders bring crates of materials, and trade materials for Gold Bars.",
            Stages = ["Fruit Stall", "Candy Stall", "Market Stall", "Market Pavilion", "Grand Candy Market"],
            OpensAt = 40,
            Makes = Produce.Materials,
            Hours = [4, 3.5f, 3, 2.5f, 2],
            Cap = [3, 4, 5, 6, 8],
        },
        new()
        {
            Id = BuildingId.Homes,
            Name = "Citizen Homes",
            Purpose = "Your citizens live here, and thank you with gifts of Gold Bars.",
            Stages = ["Candy Cottage", "Icing Cottage", "Lollipop Villa", "Candy Townhouse", "Candy Palace Homes"],
            OpensAt = 20,
            Makes = Produce.Gold,
            Hours = [3, 3, 2.5f, 2, 2],
            Cap = [3, 4, 5, 6, 8],
            CostScale = 0.8f,
        },
        new()
        {
            Id = BuildingId.Fountain,
            Name = "Quindle Fountain",
            Purpose = "The square's gathering place: every stage adds 10% to the Gold Bars from each level.",
            Stages =
            [
                "Lollipop Fountain", "Candy Fountain", "Fountain Plaza", "Royal Fountain", "Grand Fountain Plaza",
            ],
            OpensAt = 5,
            CostScale = 0.7f,
        },
    ];

    /// <summary>The castle's story, one chapter for each of its stages.</summary>
    public static readonly string[] Chapters =
    [
        "Chapter 1 - The Peppermint Tower. Among the quindle dunes stands an old tower. The Quindle Mayor says a "
            + "Quindle Queen once lived here, before the Gummy Golem stole the kingdom's colours.",
        "Chapter 2 - The Candy Keep. Rebuilding the keep, the masons find a map drawn in caramel. It points to a "
            + "door deep under the Chocolate Hills.",
        "Chapter 3 - The Candy Castle. The castle bells ring again. A letter arrives, sealed with honey: the Queen "
            + "is alive, asleep in the Crystal Caverns.",
        "Chapter 4 - The Grand Castle. Knights of the Peppermint Guard join your village. Together you forge a key "
            + "from candy steel and rainbow glass.",
        "Chapter 5 - The Royal Candy Palace. The key turns, the Queen wakes, and the whole kingdom fills with "
            + "colour. She names you Mayor of the Legendary Quindle Empire.",
    ];
}
