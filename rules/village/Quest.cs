namespace QuindleVimble.Rules;

/// <summary>A citizen's current quest as it stood when it was read, with its reward.</summary>
/// <param name="Step">The quests claimed from this citizen before it.</param>
/// <param name="Progress">At most <paramref name="Target"/>.</param>
public sealed record Quest(
    CitizenId Who, int Step, int Progress, int Target, string Text, int Gold, int Wood, int Bricks)
{
    public bool Done => Progress >= Target;
}
