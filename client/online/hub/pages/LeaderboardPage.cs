/*
 * Shows the player's star total and one of three leaderboards. Build draws the fixed parts, then
 * LoadRows fills the card with sample rows, with the server's reply through ShowBoard, or with an
 * offline picture. The chosen board and level live in HubScreens rather than here, because a tap
 * on a board button or an arrow stores the choice there and opens a whole new page that reads it.
 * AddStars must run before LoadRows, which writes into the place label made there.
 */
using Ranking = QuindleVimble.Client.HubScreens.Ranking;

namespace QuindleVimble.Client;

/// <summary>The player's stars, and who leads: in the world, among friends, or on one level.</summary>
internal sealed partial class LeaderboardPage(GameRoot root) : HubPage(root, HubScreens.Tab.Leaderboard)
{
    private const float HeadsY = 668;
    private const float StatusY = 900;

    /// <summary>
    /// Made empty by AddStars and filled once it is known which rows are shown; it stays blank
    /// while a reply is awaited.
    /// </summary>
    private Label _place = null!;

    private HubScreens Hub => Root.Hub;
    private Ranking Board => Hub.Board;

    /// <summary>
    /// The level is read from the hub at each call, and Build has made sure by then that it is at
    /// least 1.
    /// </summary>
    private Endpoint Source => Board switch
    {
        Ranking.World => Endpoint.WorldBoard,
        Ranking.Friends => Endpoint.FriendsBoard,
        _ => Endpoint.LevelBoard(Hub.BoardLevel),
    };

    private string EmptyNote =>
        Board == Ranking.Level ? "Nobody has a verified win here yet." : "No verified wins yet - be the first!";

    protected override void Build()
    {
        // Zero means that no level has been chosen yet. The start is the level before the newest
        // unlocked one: with 8 unlocked it is 7, and with only 1 unlocked the 0 is clamped back to
        // 1.
        if (Hub.BoardLevel <= 0)
            ChooseLevel(Progress.UnlockedLevel - 1);

        AddTitle();
        AddStars();
        // The buttons stand at 230, 520 and 810 in the order of the enum, so reordering Ranking
        // moves them.
        foreach (var (i, board) in Enum.GetValues<Ranking>().Index())
            AddBoardButton(board, x: 230 + 290 * i);

        Panel("card", Middle, 930, 950, 650, corner: 0.3f);
        AddColumnHeads();
        LoadRows();
    }

    private void AddTitle()
    {
        Pic("laurel_left", 400, 104, 110, 166);
        Pic("laurel_right", 624, 104, 110, 166);
        Pic("trophy", Middle, 92, 200, 178);
        Pic("ribbon", Middle, 238, 760, 232);
        Label("Leaderboard", Middle, 228, 520, 100, size: 76).BestFit(40, 76).Bent(900);
    }

    private void AddStars()
    {
        int stars = Progress.TotalStars;
        Pic("big_star", 318, 366, 224, 216).Named("star");
        Label(Numbers.Text(stars), 318, 376, 180, 90, size: stars < 1000 ? 70 : 54).Confined();
        Pill("row_cream", 620, 394, 390, 96).Named("rankPill");
        Pic(Art.Social("ribbon_purple"), 600, 322, 300, 76, "yourStars");
        Label("Your Stars", 600, 316, 260, 56, size: 42);
        _place = Ink("", 620, 398, 360, 64, size: 36).Confined();
    }

    private void AddBoardButton(Ranking board, float x)
    {
        string art = board == Board ? "tab_pink" : "tab_blue";
        Btn(art, $"{board}", x, 545, 270, 92, Choosing(() => Hub.Board = board), size: 44);
    }

    /// <summary>
    /// The level board needs the room for its arrows and level number, so it names only the score
    /// column; the other boards name rank, player and stars.
    /// </summary>
    private void AddColumnHeads()
    {
        if (Board == Ranking.Level)
        {
            AddArrow("arrow_left", 330, step: -1);
            Ink($"Level {Hub.BoardLevel}", Middle, HeadsY, 260, 60, size: 42);
            AddArrow("arrow_right", 694, step: 1);
            Ink("Score", 852, HeadsY, 160, 50, size: 34, Align.MiddleRight);
        }
        else
        {
            Ink("#", 128, HeadsY, 60, 50, size: 36);
            Ink("Player", 320, HeadsY, 240, 50, size: 36, Align.MiddleLeft);
            Ink("Stars", 852, HeadsY, 160, 50, size: 36, Align.MiddleRight);
        }

        void AddArrow(string art, float x, int step) =>
            Btn(art, label: null, x, HeadsY, 92, 64, Choosing(() => ChooseLevel(Hub.BoardLevel + step)));
    }

    /// <summary>
    /// Keeps the level between 1 and the last one, so an arrow pressed at either end just opens the
    /// same level again.
    /// </summary>
    private void ChooseLevel(int level) => Hub.BoardLevel = Math.Clamp(level, 1, Levels.Count);

    /// <summary>
    /// The joined delegates run in order: the choice is stored first, and only then is the new page
    /// built from it. The other way round, the page would still show the old board.
    /// </summary>
    private Action Choosing(Action choice) => choice + (() => Root.ShowHub(HubScreens.Tab.Leaderboard));

    /// <summary>
    /// The sample rows are tried before NeedOnline, because that call writes its offline note on
    /// the page as it answers. The status label is made first, since both the fetch and ShowBoard
    /// use it.
    /// </summary>
    private void LoadRows()
    {
        var status = Note("", StatusY, size: 38, h: 80);
        if (!Root.Cloud.Online && TestMode.SampleRows)
            SampleBoard();
        else if (NeedOnline(StatusY))
            Fetch<BoardReply>(Source, status, reply => ShowBoard(reply, status));
        else
            ShowOffline();
    }

    private void ShowOffline()
    {
        _place.Text = "Play online to rank";
        Pic(Art.Social("add_friends"), Middle, 1085, 260, 230, "friends");
    }

    /// <summary>
    /// ScrollList runs for an empty list as well and then just has no rows beneath the note.
    /// </summary>
    private void ShowBoard(BoardReply reply, Label status)
    {
        string myId = Cloud.PlayerId;
        // Rivals join only the friends board, and only when it has three rows or fewer. They
        // change the ranks, so the player's own row is looked up in the returned list afterwards.
        var rows = Board == Ranking.Friends ? Rivals.WithRivals(reply.top, myId) : reply.top;
        if (rows is [])
            status.Text = EmptyNote;

        ScrollList(rows, myId);
        // Null when the player is not among the rows, for instance when ranked below the last one
        // sent.
        var own = rows.FindLast(row => IsMine(row, myId));
        _place.Text = PlaceText(reply.me, own);
        if (MyLine(reply.me, own) is { } line)
            AddMyLine(line);
    }

    /// <summary>Whether a row is the player's, which none is while the player has no id.</summary>
    private static bool IsMine(Entry row, string myId) => myId != "" && row.playerId == myId;

    /// <summary>
    /// A rank below 1 means unranked. The friends board goes by the player's row instead of the
    /// server's rank, because only the row counts the rivals in.
    /// </summary>
    private string PlaceText(MyPlace me, Entry? own) => Board switch
    {
        Ranking.World => me.rank >= 1 ? $"World Rank #{me.rank} of {me.players}" : "Win a level online to rank",
        Ranking.Friends => own is null ? "" : $"#{own.rank} with friends",
        _ => me.rank >= 1 ? $"Level rank #{me.rank}" : "Not ranked here yet",
    };

    /// <summary>
    /// The world and level boards prefer the server's figures, which can place a player who is not
    /// among the rows. Without a rank there, and on the friends board, the player's row serves;
    /// without that either, the result is null and no line is drawn.
    /// </summary>
    private string? MyLine(MyPlace me, Entry? own) => Board switch
    {
        Ranking.World when me.rank >= 1 => StarsLine(me.rank, me.stars),
        Ranking.Level when me.rank >= 1 => RankLine(me.rank, Numbers.Text(me.score)),
        _ => own is null ? null : StarsLine(own.rank, own.stars),
    };

    private static string StarsLine(long rank, long stars) => RankLine(rank, Numbers.Text(stars)) + " Stars";

    private static string RankLine(long rank, string figure) => $"You: #{rank}   <color=#FFE066>{figure}</color>";

    /// <summary>
    /// The pill is 96 high around 1212, so it starts at 1164, just below the list's end at 1150.
    /// </summary>
    private void AddMyLine(string line)
    {
        Pic("laurel_left", 262, 1212, 80, 120);
        Pic("laurel_right", 762, 1212, 80, 120);
        Pill("pill_pink", Middle, 1212, 500, 96).Named("mine");
        Label(line, Middle, 1208, 470, 70, size: 46).Confined();
    }

    private void SampleBoard()
    {
        var rows = SampleRows.Board(Progress);
        // The friends board takes just the first three rows, the player's among them, because a
        // longer list would get no rivals. Three rivals then fill it up to six.
        ScrollList(Board == Ranking.Friends ? Rivals.WithRivals(rows[..3], SampleRows.MyId) : rows, SampleRows.MyId);
        _place.Text = "World Rank #3 of 120";
        AddMyLine(StarsLine(rank: 3, Progress.TotalStars));
    }
}
