using System.Diagnostics;
using Silk.NET.OpenGL;
using Shader = QuindleVimble.Platform.Shader;

namespace QuindleVimble.Desktop;

// A processor's OpenGL compiles the code of a draw state the first time it draws in it, which costs a frame tens of
// milliseconds, and a player with an empty shader cache far more. So the renderer draws once in each kind that the
// game uses, into one pixel that the frame then clears, as soon as the kind's shader is built.
internal sealed partial class Renderer
{
    private readonly HashSet<DrawKind> _madeKinds = [];
    private readonly Dictionary<string, Shader> _shadersByName = [];
    private readonly Dictionary<Shader, Material> _plainMaterials = [];

    private void MakeKindsAhead(Vector2 screenSize)
    {
        long start = Stopwatch.GetTimestamp();
        _gl.Viewport(0, 0, (uint)screenSize.X, (uint)screenSize.Y);
        ClipTo(new Rect(0, 0, 1, 1));
        Span<Vertex> pixel =
        [
            new(new(0, 0), new(0, 0), uint.MaxValue), new(new(1, 0), new(1, 0), uint.MaxValue),
            new(new(1, 1), new(1, 1), uint.MaxValue), new(new(0, 1), new(0, 1), uint.MaxValue),
        ];
        _quads.Fill(pixel);
        foreach (var kind in DrawKinds.Used)
        {
            if (_madeKinds.Contains(kind) || !_shadersByName.TryGetValue(kind.Shader, out var shader))
                continue;

            ProgramOf(shader).Use(PlainMaterial(shader), screenSize);
            _textures.BindSample(kind.Texture);
            Switch(EnableCap.Blend, on: kind.Blends);
            UseMask(kind.Mask, depth: 0);
            _quads.Draw(0, 1);
            _madeKinds.Add(kind);
            DrawFigures.KindsMadeAhead++;
        }

        DrawFigures.KindsMadeIn += Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>Tells of a kind of draw state that was not made ahead, the first time that a frame draws in it.</summary>
    private void Meet(in DrawState state)
    {
        var kind = DrawKind.Of(state);
        if (!_madeKinds.Add(kind))
            return;

        DrawFigures.KindsMetInFrames++;
        Log.Warning($"a frame draws in a state that was not made ahead: {kind}");
    }

    private Material PlainMaterial(Shader shader)
    {
        if (!_plainMaterials.TryGetValue(shader, out var material))
            _plainMaterials[shader] = material = new Material(shader);

        return material;
    }
}
