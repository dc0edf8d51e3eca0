namespace QuindleVimble.Artist;

/// <summary>The ways that a face can smile.</summary>
internal enum Mouth
{
    Grin,
    ToothyGrin,
    BuckTeeth,
    Smile,
    Purr,
    None,
}
