namespace QuindleVimble.Platform;

/// <summary>Where a text stands in its box.</summary>
public enum Align
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
