namespace QuindleVimble.Platform;

/// <summary>
/// A GLSL fragment shader. It is given what <c>graphics/shaders/Sprite.glsl</c> declares, and writes a premultiplied
/// colour: with an alpha of 0 that adds light.
/// </summary>
public sealed class Shader
{
    private static readonly List<Shader> Made = [];

    public Shader(string name, string source)
    {
        (Name, Source) = (name, source);
        lock (Made)
            Made.Add(this);
    }

    /// <summary>Draws the texture times the tint.</summary>
    public static Shader Default { get; } = BuiltIn("Sprite");

    /// <summary>Leaves a mark wherever the texture is not clear.</summary>
    public static Shader Mask { get; } = BuiltIn("Mask");

    /// <summary>The vertex shader that every fragment shader is linked with.</summary>
    public static string VertexSource { get; } = SourceOf("Quad");

    /// <summary>Values that every shader sees under their names.</summary>
    public static ShaderValues Globals { get; } = new();

    public string Name { get; }
    public string Source { get; }

    /// <summary>How many shaders have been made so far.</summary>
    public static int Count
    {
        get
        {
            lock (Made)
                return Made.Count;
        }
    }

    /// <summary>The shaders in the order in which they were made, for a renderer to build them ahead of their use.</summary>
    public static Shader Nth(int index)
    {
        lock (Made)
            return Made[index];
    }

    /// <summary>One of the shaders that are built into this library.</summary>
    internal static Shader BuiltIn(string name) => new(name, SourceOf(name));

    private static string SourceOf(string builtIn)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream($"{builtIn}.glsl")!);
        return reader.ReadToEnd();
    }
}
