namespace QuindleVimble.Platform;

/// <summary>Numbers and colours for a shader's uniforms, by name.</summary>
public class ShaderValues
{
    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, Color> Colors { get; } = [];

    public void Set(string name, float value) => Floats[name] = value;

    public void Set(string name, Color value) => Colors[name] = value;
}
