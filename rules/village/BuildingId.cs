namespace QuindleVimble.Rules;

/// <summary>The village's buildings, in the order of the save's lists.</summary>
public enum BuildingId
{
    Castle,
    Bakery,
    CandyFactory,
    Laboratory,
    Market,
    Homes,
    Fountain,
}
