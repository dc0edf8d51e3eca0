namespace QuindleVimble.Platform;

/// <summary>What a batch does with the marks that masks leave on the screen.</summary>
public enum MaskUse
{
    Ignore,

    /// <summary>Draws only where the marks are exactly as deep as the batch says.</summary>
    Inside,

    /// <summary>Draws nothing, and deepens the marks that are as deep as the batch says.</summary>
    Deepen,

    /// <summary>Draws nothing, and takes back what <see cref="Deepen"/> did.</summary>
    Lift,
}

/// <summary>Everything that the quads of one draw call have in common.</summary>
public readonly record struct DrawState(
    Texture Texture, Material Material, Rect Clip, MaskUse MaskUse, int MaskDepth, bool Opaque = false);

/// <summary>A run of quads that the renderer draws in one call.</summary>
public record struct Batch(DrawState State, int FirstQuad, int Quads);
