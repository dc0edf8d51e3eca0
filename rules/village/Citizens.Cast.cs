namespace QuindleVimble.Rules;

public static partial class Citizens
{
    /// <summary>The citizens, in <see cref="CitizenId"/> order.</summary>
    public static readonly CitizenInfo[] All =
    [
        new(
            CitizenId.Mayor,
            Name: "Quindle Mayor",
            Role: "Mayor of Quindle Square",
            Key: "mayor",
            Home: BuildingId.Fountain,
            Lines:
            [
                "Every level you win makes our square a little sweeter!",
                "The Castle hides an old story. Keep building to read it.",
                "Have you met everyone yet? Our citizens love a chat.",
                "A good Mayor checks the Tasks board every day!",
            ],
            Quests:
            [
                (QuestKind.NewLevels, 3, "Beat {0} new levels"),
                (QuestKind.Evolve, 1, "Build or evolve {0} building"),
                (QuestKind.Stars, 8, "Earn {0} stars in new levels"),
            ]),
        new(
            CitizenId.Emma,
            Name: "Emma",
            Role: "Baker of the Quindle Bakery",
            Key: "emma",
            Home: BuildingId.Bakery,
            Lines:
            [
                "Fresh cupcakes, straight from the oven!",
                "A sweet treat a day keeps the frowns away.",
                "I'm trying a new recipe: candy-floss muffins!",
                "Did you know sprinkles taste better on a Friday?",
            ],
            Quests:
            [
                (QuestKind.Collect, 2, "Collect {0} treats at the Quindle Bakery"),
                (QuestKind.NewLevels, 4, "Beat {0} new levels"),
            ]),
        new(
            CitizenId.Jelly,
            Name: "Professor Jelly",
            Role: "Scientist of the Quindle Laboratory",
            Key: "jelly",
            Home: BuildingId.Laboratory,
            Lines:
            [
                "Fascinating! This crystal grew overnight!",
                "Science is just cooking with goggles on.",
                "Careful, that potion is still wobbling.",
                "Three stars on a level? That's my kind of experiment!",
            ],
            Quests:
            [
                (QuestKind.Collect, 2, "Collect {0} Quindle Crystals at the Laboratory"),
                (QuestKind.Stars, 10, "Earn {0} stars in new levels"),
            ]),
        new(
            CitizenId.Marsh,
            Name: "Marsh",
            Role: "Blacksmith of the Citizen Homes",
            Key: "marsh",
            Home: BuildingId.Homes,
            Lines:
            [
                "Clang, clang! Another house, good as new.",
                "Soft on the outside, strong on the inside. Like me!",
                "Need something fixed? Marsh is your marshmallow.",
                "The new homes are the cosiest yet.",
            ],
            Quests:
            [
                (QuestKind.Evolve, 1, "Build or evolve {0} building"),
                (QuestKind.Collect, 3, "Collect {0} gifts of Gold at the Citizen Homes"),
            ]),
        new(
            CitizenId.Cocoa,
            Name: "Cocoa",
            Role: "Chocolate chef of the Village Market",
            Key: "cocoa",
            Home: BuildingId.Market,
            Lines:
            [
                "Truffles, anyone? Still warm!",
                "A good trade is like good chocolate: rich and fair.",
                "The traders bring the finest cocoa beans.",
                "Taste this. No, really, taste it!",
            ],
            Quests:
            [
                (QuestKind.Collect, 3, "Collect {0} crates at the Village Market"),
                (QuestKind.Trade, 1, "Make {0} trade at the Market"),
            ]),
        new(
            CitizenId.Carl,
            Name: "Caramel Carl",
            Role: "Engineer of the Candy Factory",
            Key: "carl",
            Home: BuildingId.CandyFactory,
            Lines:
            [
                "Gears turning, boosters churning!",
                "I could build a rocket out of toffee. Want one?",
                "The conveyor belt sings when it's happy.",
                "Engineering tip: more caramel, fewer problems.",
            ],
            Quests:
            [
                (QuestKind.Collect, 2, "Collect {0} boosters at the Candy Factory"),
                (QuestKind.NewLevels, 5, "Beat {0} new levels"),
            ]),
    ];
}
