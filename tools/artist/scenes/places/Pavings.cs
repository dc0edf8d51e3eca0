/*
 * Pairs each road surface with its two kerb colours and, for a few, a width other than the default
 * of 1.22. Trail asks the surface for a coat at each place on the deck and twists the two colours
 * along the kerbs. The instances are shared, and pages vary them by with, which leaves these
 * untouched.
 */
using static QuindleVimble.Artist.Palette;

namespace QuindleVimble.Artist;

/// <summary>
/// The kinds of road. They are pale or dark rather than pink, so that the pink stops stand out on them.
/// </summary>
internal static class Pavings
{
    public static readonly Paving Shortbread =
        new(Turfs.Cobbles(0.36f, 0xE9B068, 0xFFEBBE, 0xFFDFA2, 0xFFF4D8), Sugar, Red);
    public static readonly Paving Nougat = new(Turfs.Bricks(0xFFF6E6, 0xFFE2C2, 0xF0B48C, 0.3f), Sugar, Teal);
    public static readonly Paving Wafer = new(Turfs.Waffle(0xFFDC96, 0xE8A850, 0.3f), Cream, MilkChocolate);
    /// <summary>
    /// A width of 1.22 holds about 3.2 squares of 0.38, so three whole ones lie across the road
    /// with a sliver at each side.
    /// </summary>
    public static readonly Paving Chocolate = new(Turfs.Bar(0xB86834, 0x74361A, 0.38f), Sugar, Pink);
    public static readonly Paving WhiteChocolate = new(Turfs.Bar(0xFFF2D6, 0xEBC48C, 0.38f), Sugar, Red);
    public static readonly Paving Ice = new(Turfs.Cobbles(0.4f, 0x8CB4F0, 0xF2FBFF, 0xD2F0FF, 0xE8E0FF), Sugar, Purple);
    public static readonly Paving Railway =
        new(Turfs.Railway(Turfs.Cobbles(0.12f, 0xF0CC98, Cream, Sugar)), Sugar, Red);
    public static readonly Paving Carpet = new(Turfs.Stripes(0.4f, 0, 0xE82860, 0xD81E58), Gold, Cream, Width: 1.9f);
    public static readonly Paving Ingots =
        new(Turfs.Bricks(0xFFE25A, 0xFFB820, 0xC87410, 0.3f), Sugar, Red, Width: 1.7f);
    public static readonly Paving Enamel = new(Turfs.Tiles(0xFFF8E8, 0xFFE478, 0.42f), Sugar, Teal);
    public static readonly Paving Pastels =
        new(Turfs.Stripes(0.42f, 0, 0xFFF0A0, 0xB4F0C8, 0xAEE0FF, 0xDCC4FF, 0xFFD6BE), Sugar, Gold);
    /// <summary>
    /// Sugar between the colours keeps any two from touching, also where the list of eight wraps
    /// round after 7.6 units.
    /// </summary>
    public static readonly Paving Squares =
        new(Turfs.Stripes(0.95f, 0, Yellow, Sugar, Teal, Sugar, Orange, Sugar, Blue, Sugar), Sugar, Purple);
    public static readonly Paving Planks =
        new(Turfs.Stripes(0.24f, 0.05f, 0xF5C47C, 0xE6A85C, 0xFAD698), Vanilla, Caramel);
}
