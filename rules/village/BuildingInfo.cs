namespace QuindleVimble.Rules;

/// <summary>One building of the village. What differs by stage is listed from stage 1.</summary>
public sealed class BuildingInfo
{
    public required BuildingId Id { get; init; }

    public required string Name { get; init; }

    /// <summary>One line for the building's card.</summary>
    public required string Purpose { get; init; }

    /// <summary>The names of its stages.</summary>
    public required string[] Stages { get; init; }

    /// <summary>Levels to beat before it can be built.</summary>
    public required int OpensAt { get; init; }

    public Produce Makes { get; init; }

    /// <summary>Hours for one good; empty when it makes nothing.</summary>
    public float[] Hours { get; init; } = [];

    /// <summary>The most goods that wait to be collected; empty when it makes nothing.</summary>
    public int[] Cap { get; init; } = [];

    /// <summary>The factor on the base price of each stage.</summary>
    public float CostScale { get; init; } = 1;
}
