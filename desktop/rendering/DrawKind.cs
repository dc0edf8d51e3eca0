namespace QuindleVimble.Desktop;

/// <summary>
/// How a texture is kept and read, as far as a processor's OpenGL makes code of its own for each: its format, whether
/// it has mipmaps, how it wraps, and which of its sides are powers of two.
/// </summary>
internal readonly record struct TextureKind(bool Grey, bool Mipmapped, bool Repeats, bool PotWide, bool PotHigh)
{
    public static TextureKind Of(Texture texture) => new(
        texture is GreyTexture,
        texture is ImageTexture { HasMipmaps: true },
        texture.Repeats,
        IsPowerOfTwo(texture.Width),
        IsPowerOfTwo(texture.Height));

    private static bool IsPowerOfTwo(int side) => side > 0 && (side & (side - 1)) == 0;

    public override string ToString() =>
        $"{(Grey ? "grey" : "colour")}{(Mipmapped ? " mipmapped" : "")}{(Repeats ? " repeating" : "")}"
        + $"{(PotWide ? " pot-wide" : "")}{(PotHigh ? " pot-high" : "")}";
}

/// <summary>
/// What of a draw state a processor's OpenGL compiles code for, the first time it draws in it: the shader, the kind of
/// texture, blending, and what is done with the masks' marks.
/// </summary>
internal readonly record struct DrawKind(string Shader, TextureKind Texture, bool Blends, MaskUse Mask)
{
    public static DrawKind Of(in DrawState state) =>
        new(state.Material.Shader.Name, TextureKind.Of(state.Texture), !state.Opaque, state.MaskUse);

    public override string ToString() =>
        $"{Shader}, {Texture}{(Blends ? ", blended" : ", opaque")}{(Mask == MaskUse.Ignore ? "" : $", mask {Mask}")}";
}
