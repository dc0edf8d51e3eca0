namespace QuindleVimble.Rules;

/// <summary>Where an attempt stands.</summary>
public enum SessionState
{
    Playing,

    /// <summary>An offer of rescue waits for the player's choice.</summary>
    Recovery,

    Won,
    Lost,
}
