namespace QuindleVimble.Platform;

/// <summary>All that decides where the letters of a text go, apart from the text and its box.</summary>
internal readonly record struct TextStyle(
    Font Font,
    int Size,
    Align Align = Align.MiddleCenter,
    float LineSpacing = 1,
    bool Rich = true,
    bool Wraps = true,
    bool Truncates = false,
    bool Balances = false,
    (int Min, int Max)? BestFit = null);
