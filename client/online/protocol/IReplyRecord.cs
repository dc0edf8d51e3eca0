namespace QuindleVimble.Client;

/// <summary>
/// A record that a server's reply fills. <see cref="ServerReply.Read{T}"/> has it repair itself once, as it is read, so
/// that nothing impossible or endless that a server sends is shown, paid or kept.
/// </summary>
internal interface IReplyRecord
{
    /// <summary>Brings every field that the game uses into what it could be, field by field.</summary>
    void Repair();
}
