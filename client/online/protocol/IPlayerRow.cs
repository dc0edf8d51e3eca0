namespace QuindleVimble.Client;

/// <summary>A row of a reply that stands for a player, whom requests about that row name by the row's id.</summary>
internal interface IPlayerRow : IReplyRecord
{
    /// <summary>The server's id of the player; may be empty, when the row leads to no request.</summary>
    string PlayerId { get; }
}
