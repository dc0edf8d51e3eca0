namespace QuindleVimble.Rules;

/// <summary>The village's citizens, in the order of the save's lists.</summary>
public enum CitizenId
{
    Mayor,
    Emma,
    Jelly,
    Marsh,
    Cocoa,
    Carl,
}
