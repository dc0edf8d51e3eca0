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

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software"];

    private readonly GL _gl;
    private readonly bool _anisotropic;
    private readonly PictureUploads _uploads;
    private readonly Dictionary<TextureKind, uint> _samples = [];
    private uint _bound;

    public TextureBinder(GL gl)
    {
        _gl = gl;
        _anisotropic = !DrawsOnProcessor(gl)
            && (gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic")
                || gl.IsExtensionPresent("GL_ARB_texture_filter_anisotropic"));
        _uploads = new PictureUploads(this);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    /// <summary>Whether OpenGL is drawn in software, by one of the renderers that machines without a card fall back on.</summary>
    private static bool DrawsOnProcessor(GL gl)
    {
        string renderer = gl.GetStringS(StringName.Renderer) ?? "";
        return SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    public void BeginFrame() => _uploads.BeginFrame();

    /// <summary>
    /// Whether a texture can be drawn without waiting. A picture whose pixels are not decoded yet is asked for at
    /// once, and one that is decoded is sent in so far as the frame has room; the frame goes without it until it is
    /// whole.
    /// </summary>
    public bool IsDrawable(Texture texture)
    {
        if (texture is not ImageTexture picture)
            return true;

        picture.Drawn();
        if (!picture.IsDrawable)
            picture.Need();
        return picture.IsHandedOver || _uploads.Advance(picture);
    }

    /// <summary>Binds a texture that <see cref="IsDrawable"/>.</summary>
    public void Bind(Texture texture)
    {
        bool isNew = texture.Handle == 0;
        if (isNew)
            texture.Handle = _gl.GenTexture();

        BindHandle(texture.Handle);
        if (isNew && texture is GreyTexture grey)
            Configure(repeats: grey.Repeats, Send(grey));
        if (texture is GreyTexture changed && changed.TakeChanges(out int firstRow, out int rows))
            SendRows(changed, firstRow, rows);
    }

    /// <summary>
    /// Ends the frame: the room it left goes to the pictures decoded ahead, and the copies of those idle the longest
    /// are deleted while the pictures hold too much.
    /// </summary>
    public void EndFrame()
    {
        _uploads.SendAhead();
        DrawFigures.LargestUpload = Math.Max(DrawFigures.LargestUpload, _uploads.Sent);
        PictureMemory.Trim(Forget);
    }

    /// <summary>A texture of its own for a picture's pixels, with room for each of their levels.</summary>
    public uint Allocate(ImageTexture picture, List<SKBitmap> levels)
    {
        uint handle = _gl.GenTexture();
        BindHandle(handle);
        Configure(picture.Repeats, levels.Count);
        foreach (var (level, bitmap) in levels.Index())
            Reserve(level, InternalFormat.Rgba8, bitmap.Width, bitmap.Height);
        return handle;
    }

    /// <summary>Sends a band of rows of one level of a picture, counted from its top.</summary>
    public void SendRows(uint handle, int level, SKBitmap bitmap, int firstRow, int rows)
    {
        BindHandle(handle);
        _gl.TexSubImage2D<byte>(
            Target, level, 0, firstRow, (uint)bitmap.Width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte,
            bitmap.GetPixelSpan().Slice(firstRow * bitmap.RowBytes, rows * bitmap.RowBytes));
    }

    /// <summary>Draws a picture from a texture that holds the whole of its newest pixels, in place of any before.</summary>
    public void Replace(ImageTexture picture, uint handle)
    {
        if (picture.Handle != 0)
            Forget(picture.Handle);
        picture.Handle = handle;
        picture.Sent();
    }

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

    /// <summary>Binds a small texture of a kind, of no pixels in particular, for making draw states ahead.</summary>
    public void BindSample(TextureKind kind)
    {
        if (_samples.TryGetValue(kind, out uint sample))
        {
            BindHandle(sample);
            return;
        }

        _samples[kind] = sample = _gl.GenTexture();
        BindHandle(sample);
        int levels = kind.Mipmapped ? 2 : 1;
        Configure(kind.Repeats, levels);
        for (int level = 0; level < levels; level++)
        {
            var format = kind.Grey ? InternalFormat.R8 : InternalFormat.Rgba8;
            Reserve(level, format, SampleSide(kind.PotWide) >> level, SampleSide(kind.PotHigh) >> level);
        }
    }

    private static int SampleSide(bool powerOfTwo) => powerOfTwo ? 16 : 24;

    /// <summary>Makes room for a level of the bound texture, whose pixels are sent later.</summary>
    public unsafe void Reserve(int level, InternalFormat format, int width, int height)
    {
        var layout = format == InternalFormat.R8 ? PixelFormat.Red : PixelFormat.Rgba;
        _gl.TexImage2D(
            Target, level, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, (void*)null);
    }

    private void Forget(uint handle)
    {
        if (_bound == handle)
            _bound = 0;
        _gl.DeleteTexture(handle);
    }

    private void BindHandle(uint handle)
    {
        if (_bound == handle)
            return;

        _gl.BindTexture(Target, handle);
        _bound = handle;
    }

    private int Send(GreyTexture texture)
    {
        _uploads.Count(texture.Bytes.Length);
        _gl.TexImage2D<byte>(
            Target, 0, InternalFormat.R8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Red, PixelType.UnsignedByte, texture.Bytes);
        return 1;
    }

    private void SendRows(GreyTexture texture, int firstRow, int rows)
    {
        _uploads.Count((long)rows * texture.Width);
        _gl.TexSubImage2D<byte>(
            Target, 0, 0, firstRow, (uint)texture.Width, (uint)rows,
            PixelFormat.Red, PixelType.UnsignedByte, texture.Bytes.AsSpan(firstRow * texture.Width));
    }

    /// <summary>Sets how the bound texture is read, for its wrapping and its number of levels.</summary>
    public void Configure(bool repeats, int levels)
    {
        var wrap = repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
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
