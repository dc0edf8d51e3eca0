namespace QuindleVimble.Rules;

/// <summary>What buildings are made of.</summary>
public enum BuildMaterial
{
    Wood,
    Bricks,
    Steel,
    Glass,
    Honey,
}
