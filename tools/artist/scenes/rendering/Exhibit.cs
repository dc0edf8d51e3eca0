namespace QuindleVimble.Artist;

/// <summary>A painted mesh at its place in a scene.</summary>
internal sealed record Exhibit(Mesh Mesh, Coating Coating, Matrix4x4 Pose)
{
    public bool CastsShadow { get; init; } = true;

    /// <summary>Lit evenly and never outlined, as vapour is.</summary>
    public bool Soft { get; init; }

    /// <summary>The number of its first triangle among all those of the scene.</summary>
    public int FirstTriangle { get; init; }
}
