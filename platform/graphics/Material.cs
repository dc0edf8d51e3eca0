namespace QuindleVimble.Platform;

/// <summary>A shader with values of its own.</summary>
public sealed class Material(Shader shader) : ShaderValues
{
    public static Material Default { get; } = new(Shader.Default);

    internal static Material Mask { get; } = new(Shader.Mask);

    public Shader Shader => shader;
}
