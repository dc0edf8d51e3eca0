namespace QuindleVimble.Client;

/// <summary>
/// Keeps a layer at the position of a scrolled one, so that something that stands still can lie between them.
/// </summary>
internal sealed class FollowScroll(Node target) : Component, IAfterUpdate
{
    public void AfterUpdate() => Node.Position = target.Position;
}
