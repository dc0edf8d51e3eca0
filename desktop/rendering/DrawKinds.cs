namespace QuindleVimble.Desktop;

/// <summary>
/// Every kind of draw state that the game draws in, for the renderer to make before the frames need them. Each costs
/// the start a few milliseconds, and many times that with an empty shader cache, so the list holds only what is drawn.
/// </summary>
internal static class DrawKinds
{
    private const string Sprite = "Sprite";
    private const string Mask = "Mask";
    private const string Glyph = "Glyph";
    private const string Candy = "Shaders/Candy";
    private const string Additive = "Shaders/Additive";

    /// <summary>The white square, the board's tiles and the painted pictures of sizes that halve evenly.</summary>
    private static readonly TextureKind Square = new(false, false, false, PotWide: true, PotHigh: true);

    /// <summary>The painted interface pieces and the pictures too small for mipmaps.</summary>
    private static readonly TextureKind Flat = new(false, false, false, PotWide: false, PotHigh: false);

    private static readonly TextureKind FlatPotWide = new(false, false, false, PotWide: true, PotHigh: false);

    /// <summary>The pictures of the resources, and the candy and effect atlases.</summary>
    private static readonly TextureKind Art = new(false, Mipmapped: true, false, PotWide: false, PotHigh: false);

    private static readonly TextureKind ArtPotHigh = new(false, Mipmapped: true, false, PotWide: false, PotHigh: true);

    private static readonly TextureKind ArtPot = new(false, Mipmapped: true, false, PotWide: true, PotHigh: true);

    private static readonly TextureKind Glyphs = new(Grey: true, false, false, PotWide: true, PotHigh: true);

    public static readonly DrawKind[] Used =
    [
        new(Sprite, Square, Blends: false, MaskUse.Ignore),
        new(Sprite, Square, Blends: true, MaskUse.Ignore),
        new(Sprite, Flat, Blends: true, MaskUse.Ignore),
        new(Sprite, Flat, Blends: true, MaskUse.Inside),
        new(Sprite, FlatPotWide, Blends: true, MaskUse.Ignore),
        new(Sprite, Art, Blends: false, MaskUse.Ignore),
        new(Sprite, Art, Blends: false, MaskUse.Inside),
        new(Sprite, Art, Blends: true, MaskUse.Ignore),
        new(Sprite, ArtPotHigh, Blends: true, MaskUse.Ignore),
        new(Sprite, ArtPot, Blends: true, MaskUse.Ignore),
        new(Glyph, Glyphs, Blends: true, MaskUse.Ignore),
        new(Mask, Square, Blends: true, MaskUse.Deepen),
        new(Mask, Square, Blends: true, MaskUse.Lift),
        new(Mask, Flat, Blends: true, MaskUse.Deepen),
        new(Mask, Flat, Blends: true, MaskUse.Lift),
        new(Candy, Flat, Blends: true, MaskUse.Ignore),
        new(Candy, Art, Blends: true, MaskUse.Ignore),
        new(Candy, ArtPotHigh, Blends: true, MaskUse.Ignore),
        new(Candy, ArtPot, Blends: true, MaskUse.Ignore),
        new(Candy, ArtPot, Blends: true, MaskUse.Inside),
        new(Additive, ArtPotHigh, Blends: true, MaskUse.Ignore),
        new(Additive, ArtPotHigh, Blends: true, MaskUse.Inside),
        new(Additive, ArtPot, Blends: true, MaskUse.Ignore),
    ];
}
