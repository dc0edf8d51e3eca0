namespace QuindleVimble.Rules;

/// <summary>The times of the year that change the village's look and bring a gift.</summary>
public enum Season
{
    None,
    Autumn,
    Halloween,
    Christmas,
}
