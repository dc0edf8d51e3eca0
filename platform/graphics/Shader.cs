namespace QuindleVimble.Platform;

/// <summary>
/// A GLSL fragment shader. It is given what <c>graphics/shaders/Sprite.glsl</c> declares, and writes a premultiplied
/// colour: with an alpha of 0 that adds light.
/// </summary>
public sealed class Shader(string name, string source)
{
    /// <summary>Draws the texture times the tint.</summary>
    public static Shader Default { get; } = BuiltIn("Sprite");

    /// <summary>Leaves a mark wherever the texture is not clear.</summary>
    public static Shader Mask { get; } = BuiltIn("Mask");

    /// <summary>The vertex shader that every fragment shader is linked with.</summary>
    public static string VertexSource { get; } = BuiltIn("Quad").Source;

    /// <summary>Values that every shader sees under their names.</summary>
    public static ShaderValues Globals { get; } = new();

    public string Name => name;
    public string Source => source;

    /// <summary>One of the shaders that are built into this library.</summary>
    internal static Shader BuiltIn(string name)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return new Shader(name, reader.ReadToEnd());
    }
}
