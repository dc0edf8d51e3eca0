namespace QuindleVimble.Client.Tests;

/// <summary>Everything that the stand-in server knows of one player.</summary>
internal sealed class Account(string id, string name)
{
    public string Id => id;
    public string Token { get; set; } = Guid.NewGuid().ToString("N");
    public string Name { get; set; } = name;
    public int Avatar { get; set; }
    public bool ProfileDone { get; set; }

    /// <summary>The linked Facebook user, if any.</summary>
    public string? FacebookUser { get; set; }

    public bool LinkRewarded { get; set; }

    public PlayerProgress? Save { get; private set; }
    public long SaveVersion { get; private set; }

    /// <summary>The best verified results, by level.</summary>
    public Dictionary<int, (int Score, int Stars)> Wins { get; } = [];

    public int Stars => Wins.Values.Sum(win => win.Stars);

    public Account? InvitedBy { get; set; }

    /// <summary>The channel that the invitation came through.</summary>
    public string Via { get; set; } = "";

    public List<Account> Friends { get; } = [];
    public HashSet<Account> SentLifeTo { get; } = [];
    public List<Letter> Inbox { get; } = [];
    public Team? Team { get; set; }

    /// <summary>Takes a new copy of the save, as a push from any of the player's devices does.</summary>
    public void Store(PlayerProgress save)
    {
        Save = save;
        SaveVersion++;
    }
}

/// <summary>An item of a player's inbox.</summary>
internal sealed record Letter(string Kind, Account? From = null, int Gold = 0, int Gems = 0, string Note = "")
{
    public const string FriendRequest = "friend_request";

    public long Id { get; init; }
    public Team? Team { get; init; }
}

internal sealed record Team(long Id, string Name, Account Leader);
