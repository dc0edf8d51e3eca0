using Silk.NET.OpenGL;
using Shader = QuindleVimble.Platform.Shader;

namespace QuindleVimble.Desktop;

/// <summary>Draws a <see cref="DrawList"/> with OpenGL, one call a batch. It knows nothing of scenes.</summary>
internal sealed partial class Renderer
{
    private readonly GL _gl;
    private readonly QuadBuffer _quads;
    private readonly TextureBinder _textures;
    private readonly Dictionary<Shader, ShaderProgram> _programs = [];
    private int _shadersBuilt;
    private Pixmap? _shot;

    public Renderer(GL gl)
    {
        _gl = gl;
        _quads = new QuadBuffer(gl);
        _textures = new TextureBinder(gl);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.ScissorTest);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Draw(DrawList frame)
    {
        if (BuildNewShaders())
            MakeKindsAhead(frame.ScreenSize);
        Clear(frame);
        _quads.Fill(frame.Vertices);
        _textures.BeginFrame();

        DrawState? previous = null;
        foreach (ref readonly var batch in frame.Batches)
        {
            if (!_textures.IsDrawable(batch.State.Texture))
                continue;

            Enter(batch.State, previous, frame.ScreenSize);
            var corners = frame.Vertices[(batch.FirstQuad * 4)..];
            TextureBinder.KeepSharp(batch.State.Texture, corners[0], corners[1]);
            _quads.Draw(batch.FirstQuad, batch.Quads);
            previous = batch.State;
        }

        _textures.EndFrame();
    }

    /// <summary>
    /// Draws a frame and reads it back. The picture is the renderer's own, kept for the next capture of the same size,
    /// so that shots one after the other make no garbage of a screen's size.
    /// </summary>
    public Pixmap Capture(DrawList frame)
    {
        Draw(frame);
        var (width, height) = ((int)frame.ScreenSize.X, (int)frame.ScreenSize.Y);
        if (_shot is null || _shot.Width != width || _shot.Height != height)
            _shot = new Pixmap(width, height);

        var shot = _shot;
        _gl.ReadPixels(
            0, 0, (uint)shot.Width, (uint)shot.Height, PixelFormat.Rgba, PixelType.UnsignedByte, shot.Pixels.AsSpan());
        return shot;
    }

    private void Clear(DrawList frame)
    {
        _gl.Viewport(0, 0, (uint)frame.ScreenSize.X, (uint)frame.ScreenSize.Y);
        ClipTo(new Rect(Vector2.Zero, frame.ScreenSize));
        _gl.ColorMask(true, true, true, true);
        _gl.ClearColor(frame.Background.R, frame.Background.G, frame.Background.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Sets what differs from the batch before. The texture is bound each time, as sending pictures binds others.</summary>
    private void Enter(in DrawState state, DrawState? previous, Vector2 screenSize)
    {
        if (state.Material != previous?.Material)
            ProgramOf(state.Material.Shader).Use(state.Material, screenSize);
        _textures.Bind(state.Texture);
        if (state.Material.Shader != previous?.Material.Shader || state.Texture != previous?.Texture
            || state.Opaque != previous?.Opaque || state.MaskUse != previous?.MaskUse)
            Meet(state);
        if (state.Opaque != previous?.Opaque)
            Switch(EnableCap.Blend, on: !state.Opaque);
        if (state.Clip != previous?.Clip)
            ClipTo(state.Clip);
        if (state.MaskUse != previous?.MaskUse || state.MaskDepth != previous?.MaskDepth)
            UseMask(state.MaskUse, state.MaskDepth);
    }

    /// <summary>
    /// Builds each shader in the first frame after it was made, which is as a rule at the start, rather than in the
    /// frame that first draws with it. True when there were new ones.
    /// </summary>
    private bool BuildNewShaders()
    {
        int count = Shader.Count;
        if (_shadersBuilt == count)
            return false;

        for (; _shadersBuilt < count; _shadersBuilt++)
        {
            var shader = Shader.Nth(_shadersBuilt);
            ProgramOf(shader);
            _shadersByName.TryAdd(shader.Name, shader);
        }

        return true;
    }

    private ShaderProgram ProgramOf(Shader shader)
    {
        if (!_programs.TryGetValue(shader, out var program))
            _programs[shader] = program = ShaderProgram.Build(_gl, shader);

        return program;
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            _gl.Enable(feature);
        else
            _gl.Disable(feature);
    }

    private void ClipTo(Rect clip)
    {
        var min = Vector2.Round(clip.Min);
        var size = Vector2.Round(clip.Max) - min;
        _gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private void UseMask(MaskUse use, int depth)
    {
        bool seen = use is MaskUse.Ignore or MaskUse.Inside;
        _gl.ColorMask(seen, seen, seen, seen);
        Switch(EnableCap.StencilTest, on: use != MaskUse.Ignore);
        _gl.StencilFunc(StencilFunction.Equal, depth, 0xFF);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, use switch
        {
            MaskUse.Deepen => StencilOp.Incr,
            MaskUse.Lift => StencilOp.Decr,
            _ => StencilOp.Keep,
        });
    }
}
