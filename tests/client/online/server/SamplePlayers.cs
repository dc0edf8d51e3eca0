namespace QuindleVimble.Client.Tests;

/// <summary>A crowd for the stand-in server, with names that are hard to show: long, foreign and hostile.</summary>
internal static class SamplePlayers
{
    private const int Crowd = 130;

    private static readonly string[] Names =
    [
        "WWWWWWWWWWWWWWWW", "Александра Вишня", "砂糖の国のさくら姫", "<size=90>Big</size>", "Emma",
        "Maximiliane von Zuckerwattenberg-Lakritz", "حلوى السكر", "Ζαχαρένια", "사탕왕 민준", "Nguyễn Thị Kẹo",
        "Jo 🍬🍭", "Þórður Sæti", "मिठाई राजा", "Ian",
    ];

    private static readonly string[] Channels = ["facebook", "whatsapp", "", "instagram", "tiktok", "x", "telegram"];

    /// <summary>Fills the teams and boards. Whoever signs up afterwards has friends, wins and a full inbox.</summary>
    /// <param name="longName">
    /// When above 0, the length of a name that no server should send: the first player's, the first team's and a
    /// gift's note.
    /// </param>
    /// <param name="hostileRows">
    /// Gives whoever signs up rows that no server should send among the others: a friend whose name holds half a
    /// letter, one whose id is too long to send back, the player among the player's own friends, and more gifts
    /// than a list of the hub holds.
    /// </param>
    public static void AddSamplePlayers(this StandInServer server, int longName = 0, bool hostileRows = false)
    {
        var players = Enumerable.Range(0, Crowd).Select(index => AddPlayer(server, index)).ToList();
        string? endless = longName > 0 ? string.Concat(Enumerable.Repeat("Sweet ", longName / 6 + 1))[..longName] : null;
        if (endless is not null)
            players[0].Name = endless;

        Team[] teams =
        [
            server.FoundTeam(endless ?? "Сладкая Империя", players[0]),
            server.FoundTeam("WWWWWWWWWWWWWWWW", players[3]),
            server.FoundTeam("Toffee Club", players[4]),
        ];
        for (int index = 1; index < 60; index++)
            players[index].Team ??= teams[index < 3 ? 0 : index % teams.Length];

        server.SignedUp += guest => Welcome(server, guest, players, endless);
        if (hostileRows)
            server.SignedUp += guest => Trouble(server, guest);
    }

    private static void Trouble(StandInServer server, Account guest)
    {
        var broken = server.AddAccount("Half\ud800Sweet");
        var unsendable = server.AddAccount("Too Long Id", id: new string('9', 65));
        foreach (var friend in (Account[])[broken, unsendable, guest])
        {
            Win(friend, levels: 3, score: 9000);
            StandInServer.Befriend(guest, friend);
        }

        server.Deliver(guest, new Letter("gift", broken, Gold: 1, Note: "Happy\nNew Year"));
        for (int gift = 1; gift < 120; gift++)
            server.Deliver(guest, new Letter("gift", Gold: 1));
    }

    private static Account AddPlayer(StandInServer server, int index)
    {
        var player = server.AddAccount(index < Names.Length ? Names[index] : $"Sweet Tooth {index}");
        player.Avatar = index * 5 % 37;
        player.Via = Channels[index % Channels.Length];
        player.ProfileDone = true;
        Win(player, levels: 1400 / (index + 1), score: 1_250_000 / (index + 1));
        return player;
    }

    private static void Welcome(StandInServer server, Account guest, List<Account> players, string? note)
    {
        if (note is not null)
            server.Deliver(guest, new Letter("gift", Gold: 5, Note: note));

        Win(guest, levels: 12, score: 10_500);
        foreach (var friend in players[..6])
            StandInServer.Befriend(guest, friend);

        guest.SentLifeTo.Add(players[2]);
        players[1].InvitedBy = players[4].InvitedBy = guest;
        server.Deliver(guest, new Letter(Letter.FriendRequest, players[7]));
        server.Deliver(guest, new Letter(Letter.FriendRequest, players[6]));
        server.Deliver(guest, new Letter("invite_reward", players[1], Gold: 100, Gems: 10));
        server.Deliver(guest, new Letter("team_invite", players[3]) { Team = players[3].Team });
        server.Deliver(guest, new Letter("life", players[5]));
    }

    private static void Win(Account player, int levels, int score)
    {
        for (int level = 1; level <= levels; level++)
            player.Wins[level] = (score + 10 * level, 1 + level % 3);
    }
}
