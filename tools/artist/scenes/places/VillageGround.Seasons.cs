/*
 * Describes how the village ground looks in four seasons, and makes the patterned surfaces of its
 * lawns and bare earth. Each entry of Seasons builds a VillageGround from one Look and calls
 * Compose on it. The constructor takes the weather and the syrup from the Look, and the later
 * steps read the rest as they shape the land, light the lamps and strew the plants. The turf
 * methods return functions that work out the coat at a single place.
 */
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Turfs;

namespace QuindleVimble.Artist;

internal sealed partial class VillageGround
{
    /// <summary>
    /// Each call of a delegate makes a new VillageGround. Compose adds to the scene that the
    /// constructor made, so composing one instance twice would put everything there twice.
    /// </summary>
    public static IEnumerable<(string Name, Func<Scene> Compose)> Seasons =>
    [
        ("ground", () => new VillageGround(Summer).Compose()),
        ("ground_autumn", () => new VillageGround(Autumn).Compose()),
        ("ground_halloween", () => new VillageGround(Halloween).Compose()),
        ("ground_christmas", () => new VillageGround(Christmas).Compose()),
    ];

    private static Look Summer => new(new Weather(0x1FABFB, 0xBCEBFF), Syrup.Soda, Terrains.Meadow, Raspberry)
    {
        Lawn = Mown(0xB0EA58, 0x8CDA48),
        Paving = Cobbles(0.4f, 0xE8A88C, 0xFFE8CC, 0xFFD6C4, 0xFFF2DC),
        Growth = Growth.Meadow with
        {
            Tall = [.. Growth.Meadow.Tall[..3], Trees.Blossom(Pink, White), Trees.Broadleaf(Lime), Wilds.WhipTree(Sky)],
            Litter = Growth.Each(Plants.Flower, Pink, White, Yellow, Lavender, Red),
        },
        Border = Growth.Each(colour => Plants.Bloom(colour).TurnX(-50).Up(0.7f), Pink, Yellow, Sky),
        Emblem = Sweets.Lollipop(Raspberry),
        Range = [Skyline.Peak(0x9C84F0, White), Skyline.Knoll(0x7CDC6C, 0xA8EC88), Skyline.Knoll(0xFF9CC8, 0xFFC4DE)],
    };

    /// <summary>
    /// The hills are a copy of MintChocolate with another top and icing, so the chocolate forest,
    /// which uses the same terrain, is not affected.
    /// </summary>
    private static Look Autumn => new(
        new Weather(0x1A9EF7, 0xFFE4B8) { Light = 0xFFF6E8 },
        Syrup.Soda,
        Terrains.MintChocolate with { Top = Lawn(0xE8C040, 0x9CAC34), Icing = Cream },
        0xD8481C)
    {
        Lawn = Mown(0xCCD850, 0xB0C442),
        Paving = Cobbles(0.4f, 0xB8763C, 0xFFE2B0, 0xF5CC94, 0xFFECC8),
        Growth = new(
            [
                .. Growth.Each(Trees.Broadleaf, Orange, 0xE8442C, 0xFFC02C), Trees.Orchard(0xA8B838, Red),
                Trees.Pine(0x5C9C48),
            ],
            [
                Plants.Pumpkin(Orange), Plants.Toadstool(Red), Wilds.Shrub(0xE85C24), Wilds.Shrub(0x9CB838),
                Wares.Heap(_ => Red),
            ],
            [.. Growth.Each(FallenLeaf, Red, Orange, 0xB8481C), Plants.Toadstool(Caramel), Wilds.Tuft(0xB8B838)]),
        Border = Growth.Each(colour => Plants.Foliage(colour).Up(0.7f), 0xF06C20, Gold),
        Emblem = Landmarks.HoneyPot(),
        Range = [Skyline.Peak(0xB87450, Cream), Skyline.Knoll(0xF0B038, 0xC8CC50)],
    };

    private static Look Halloween => new(
        new Weather(0x1F086E, 0x8A3CC0) { Light = 0xEEE4FF },
        new Syrup(0x38B81C, 0xA8F53C, 0xEAFFB8, Glow: 0.55f),
        new Terrain(Lawn(0x8A68CC, 0x5C4CA4), Orange, [0x3A2050, 0x9CE234]),
        Orange)
    {
        // Makes AddLamps light every street lamp and Plant raise the twinkles from 20 to 90. No
        // other season sets it.
        Dark = true,
        Lawn = Mown(0x74C884, 0x58AC74),
        Paving = Cobbles(0.4f, 0x5C4490, 0xC8B4E8, 0xB09CDC, 0xDCC8F0),
        Growth = new(
            [
                Trees.Orchard(0x7434B8, Orange), Trees.Pine(0x3C2878, Materials.Icing(Lime)),
                Sweets.Lollipop(Orange, Liquorice), Trees.Broadleaf(0xE86C1C),
            ],
            [
                Wilds.JackOLantern(), Wilds.JackOLantern(), Wilds.Ghost(), Plants.Toadstool(Purple),
                Wilds.Shrub(0x38907C),
            ],
            [Plants.Flower(Orange), Wilds.Tuft(0x58B8A0), Plants.Toadstool(Lime)]),
        Border = [Plants.Pumpkin(Orange), Plants.Foliage(0x8A44D0).Up(0.7f)],
        Emblem = Wilds.JackOLantern(),
        Range = [Skyline.Peak(0x40288C, Lavender), Skyline.Knoll(0x5434A0, 0x6C48B8)],
    };

    /// <summary>
    /// This is the only season that replaces Kerb and Soil; the others keep the defaults declared
    /// in Look.
    /// </summary>
    private static Look Christmas => new(
        new Weather(0x038AFA, 0xD4EEFF),
        new Syrup(0x58B8F8, 0xB8ECFF, White),
        new Terrain(Turfs.Sugar(0xF2FAFF, 0xB0D0FA), White, [0xC87C3C, Cream, 0xC87C3C, Red]),
        Red)
    {
        Lawn = Mown(0xF2F8FF, 0xD2E2F6),
        Kerb = 0xF6E2C0,
        Soil = SnowedEarth(0xFFFFFF, 0xBFD6F4, 0xC88448, 0x8A5026),
        Paving = Cobbles(0.4f, 0xFFF6F0, 0xF5CC94, 0xEDBC80, 0xFADAA8),
        Growth = new(
            [
                Trees.Pine(0x1C9850), Trees.Pine(0x28AC78), Trees.Pine(0x1C9850, Materials.HardCandy(Red)),
                Sweets.CandyCane(), Wilds.WhipTree(0xE0F2FF),
            ],
            [
                Wares.Present(Red, Gold), Wares.Present(Green, Red), Wilds.Shrub(0xEAF6FF), Wilds.Humbug(Red),
                Trees.Pine(0x28AC60),
            ],
            [Wares.Meringue(White), Wares.Meringue(White), Plants.Flower(Red), Wilds.Tuft(0x58B890)]),
        Border = [Plants.Foliage(0x1C9850).Up(0.7f), Solids.Sphere(1).Up(0.9f).Paint(Materials.HardCandy(Red))],
        Emblem = Wilds.Snowman(),
        Range = [Skyline.Peak(0x6C9CF0, White), Skyline.Peak(0x94B4F8, White)],
    };

    /// <summary>
    /// The blade is tipped about X first and then turned about Y. The order counts, since the same
    /// turns swapped would leave it in another pose.
    /// </summary>
    private static Shape FallenLeaf(Colour colour) => Plants.Blade(colour).TurnX(-58).TurnY(50);

    private static Turf TurnedEarth(Colour crumb, Colour furrow, Colour chip) => place =>
    {
        // Y drives the zigzag, so the furrows run along X, and a little noise bends them out of a
        // straight line. The ramp flattens values under 0.25 into furrow and those over 0.75 into
        // crest.
        float ridge = Maths.Ramp(0.25f, 0.75f, Grain.Zigzag(place.Y * 2.6f + 0.08f * Grain.Billow(place * 3)));
        float crumbs = Grain.Billow(place * new Vector2(18, 12));
        var (offset, luck) = Grain.Speck(place * 4.2f);
        // Only specks whose luck is under 0.22 become chips. The ramp's limits are reversed, so a
        // chip is full within 0.1 of its centre and gone at 0.16.
        float chips = luck.Z < 0.22f ? Maths.Ramp(0.16f, 0.1f, offset.Length()) : 0;
        // The weights add up to 1, so a crest with full crumbs takes the crumb colour alone, while
        // the bottom of a furrow still has 0.35 of it.
        var earth = furrow.Mix(crumb, 0.35f + 0.5f * ridge + 0.15f * crumbs);
        return Coat.Mix(new Coat(earth, 0.04f, 0.03f * ridge + 0.01f * crumbs), new Coat(chip, 0.25f, 0.02f), chips);
    };

    /// <summary>Turned earth under new snow: white along the ridges, biscuit showing in the furrows between.</summary>
    private static Turf SnowedEarth(Colour snow, Colour drift, Colour crumb, Colour furrow) => place =>
    {
        float ridge = Maths.Ramp(0.2f, 0.8f, Grain.Zigzag(place.Y * 2.6f + 0.08f * Grain.Billow(place * 3)));
        float lumps = Grain.Billow(place * new Vector2(14, 10));
        // Snow settles on the ridges first: with lumps at 0.5 a crest gives 0.775 and is fully
        // covered, while a furrow gives 0.275 and stays bare.
        float cover = Maths.Ramp(0.4f, 0.72f, 0.5f * ridge + 0.55f * lumps);
        var earth = new Coat(furrow.Mix(crumb, 0.3f + 0.6f * lumps), 0.04f, 0.01f * lumps);
        var blanket = new Coat(drift.Mix(snow, 0.45f + 0.55f * ridge), 0.3f, 0.035f * ridge + 0.01f * lumps);
        var (offset, luck) = Grain.Speck(place * 6);
        // Multiplying by the cover keeps glints off the bare earth.
        float glint = luck.Z < 0.3f ? Maths.Ramp(0.12f, 0.05f, offset.Length()) * cover : 0;
        return Coat.Mix(Coat.Mix(earth, blanket, cover), new Coat(snow, 0.9f, 0.04f), glint);
    };

    private static Turf Mown(Colour light, Colour dark) => place =>
    {
        // X and Y together make the stripes run aslant, and the narrow ramp from 0.42 to 0.58
        // gives them crisp edges.
        float stripe = Maths.Ramp(0.42f, 0.58f, Grain.Zigzag(place.X * 0.8f + place.Y * 0.45f));
        float tufts = Grain.Billow(place * new Vector2(15, 9));
        return new Coat(light.Mix(dark, stripe * 0.7f + tufts * 0.3f), 0.05f, 0.01f * tufts);
    };

    /// <summary>How a season dresses the village.</summary>
    /// <param name="Accent">The colour of lamps, kerbs and roofs.</param>
    private sealed record Look(Weather Weather, Syrup Syrup, Terrain Hills, Colour Accent)
    {
        public bool Dark { get; init; }

        /// <summary>
        /// Lots mixes this with Soil, so it shows in full only round the bed in the middle of a
        /// lawn.
        /// </summary>
        public required Turf Lawn { get; init; }

        /// <summary>
        /// Ground uses this within the streets and the square; beyond their edge Hills.Top takes
        /// over.
        /// </summary>
        public required Turf Paving { get; init; }

        public required Growth Growth { get; init; }

        /// <summary>What edges the lawns.</summary>
        public required Shape[] Border { get; init; }

        /// <summary>The rim of the lawns, a kerb of baked biscuit.</summary>
        public Colour Kerb { get; init; } = 0xF2C98A;

        /// <summary>The turned earth of a lot: biscuit crumbs in furrows, with chocolate chips.</summary>
        public Turf Soil { get; init; } = TurnedEarth(0xE6AE6C, 0xB87436, 0x6A3418);

        /// <summary>What stands guard round the village.</summary>
        public required Shape Emblem { get; init; }

        public required Shape[] Range { get; init; }
    }
}
