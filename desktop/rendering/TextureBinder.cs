using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = QuindleVimble.Platform.Texture;

namespace QuindleVimble.Desktop;

/// <summary>Binds textures, sending their pixels to the graphics card the first time and after every change.</summary>
internal sealed class TextureBinder
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    /// <summary>Leans towards the larger of two mipmaps, so that pictures stay crisp as they shrink.</summary>
    private const float Sharpness = -0.45f;

    /// <summary>
    /// Enough to keep a candy sharp on a tilted or squeezed quad, at little cost on a graphics card. Drawn by the
    /// processor, it would nearly double the cost of every picture, for a sharpness that only a squeezed quad shows.
    /// </summary>
    private const float Anisotropy = 2;

    /// <summary>The anisotropic filter is an extension in core 3.3, with one name for all its vendors.</summary>
    private const TextureParameterName MaxAnisotropy = (TextureParameterName)0x84FE;

    /// <summary>A picture drawn at no more than this share of its size loses nothing by being halved.</summary>
    public const float LargestHalvedScale = 0.6f;

    /// <summary>The share of a picture's size that it needs decoded for each share that is drawn.</summary>
    private const float DecodedPerDrawn = 0.5f / LargestHalvedScale;

    /// <summary>
    /// The bytes of new pictures that one frame sends to the graphics card. Those that are decoded after it has sent
    /// as much show from the next frames on, so that a whole screen of pictures coming at once holds no frame up.
    /// </summary>
    private const long SentPerFrame = 12 << 20;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software"];

    private readonly GL _gl;
    private readonly bool _anisotropic;
    private long _sent;

    public TextureBinder(GL gl)
    {
        _gl = gl;
        _anisotropic = !DrawsOnProcessor(gl)
            && (gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic")
                || gl.IsExtensionPresent("GL_ARB_texture_filter_anisotropic"));
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    private bool CanSend => _sent < SentPerFrame;

    /// <summary>Whether OpenGL is drawn in software, by one of the renderers that machines without a card fall back on.</summary>
    private static bool DrawsOnProcessor(GL gl)
    {
        string renderer = gl.GetStringS(StringName.Renderer) ?? "";
        return SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    public void BeginFrame() => _sent = 0;

    /// <summary>
    /// Whether a texture can be drawn without waiting. A picture whose pixels are not decoded yet is asked for at
    /// once, and the frame goes without it.
    /// </summary>
    public bool IsDrawable(Texture texture)
    {
        if (texture is not ImageTexture picture)
            return true;

        picture.Drawn();
        if (!picture.IsDrawable)
            picture.Need();
        return picture.IsHandedOver || picture.IsReady && CanSend;
    }

    /// <summary>Binds a texture that <see cref="IsDrawable"/>.</summary>
    public void Bind(Texture texture)
    {
        bool isNew = texture.Handle == 0;
        if (isNew)
            texture.Handle = _gl.GenTexture();

        _gl.BindTexture(Target, texture.Handle);
        if (texture is ImageTexture picture && CanSend && picture.TryTakeLevels(out var levels))
            Configure(texture, Send(levels));
        else if (isNew && texture is GreyTexture grey)
            Configure(texture, Send(grey));
        if (texture is GreyTexture changed && changed.TakeChanges(out int firstRow, out int rows))
            SendRows(changed, firstRow, rows);
    }

    /// <summary>Deletes the copies of the pictures that have been idle for longest, while they hold too much.</summary>
    public void Trim() => PictureMemory.Trim(_gl.DeleteTexture);

    /// <summary>
    /// Asks for more of a picture that was decoded smaller, once a quad shows it large enough for the difference to be
    /// seen, and for no more than that.
    /// </summary>
    public static void KeepSharp(Texture texture, in Vertex left, in Vertex right)
    {
        if (texture is not ImageTexture { Scale: < 1 } image)
            return;

        float texels = MathF.Abs(right.Uv.X - left.Uv.X) * texture.Width;
        float wanted = Vector2.Distance(left.Position, right.Position) / texels * DecodedPerDrawn;
        if (wanted > image.Scale)
            image.Sharpen(wanted);
    }

    private int Send(List<SKBitmap> levels)
    {
        for (int level = 0; level < levels.Count; level++)
        {
            using var bitmap = levels[level];
            _sent += bitmap.ByteCount;
            _gl.TexImage2D<byte>(
                Target, level, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
        }

        return levels.Count;
    }

    private int Send(GreyTexture texture)
    {
        _gl.TexImage2D<byte>(
            Target, 0, InternalFormat.R8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Red, PixelType.UnsignedByte, texture.Bytes);
        return 1;
    }

    private void SendRows(GreyTexture texture, int firstRow, int rows) => _gl.TexSubImage2D<byte>(
        Target, 0, 0, firstRow, (uint)texture.Width, (uint)rows,
        PixelFormat.Red, PixelType.UnsignedByte, texture.Bytes.AsSpan(firstRow * texture.Width));

    private void Configure(Texture texture, int levels)
    {
        var wrap = texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
        bool mipmapped = levels > 1;
        var shrink = mipmapped ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.Linear;
        _gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        _gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
        _gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrink);
        _gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        _gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, levels - 1);
        _gl.TexParameter(Target, TextureParameterName.TextureLodBias, mipmapped ? Sharpness : 0);
        if (_anisotropic)
            _gl.TexParameter(Target, MaxAnisotropy, mipmapped ? Anisotropy : 1);
    }
}
