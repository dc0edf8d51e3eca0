/*
 * Fills the scrolling list of the leaderboard. ScrollList sizes the content for all the entries
 * and hands FillRow to a RowWindow, which calls it with a row and an index. FillRow lays out a row
 * from both ends: it first finds how much the gift button and the figure take up at the right,
 * then gives the name what is left. Rows may be filled again as they scroll back, so what must
 * outlast them, such as a life already sent, is kept on the page in _givenTo.
 */
using Ranking = QuindleVimble.Client.HubScreens.Ranking;

namespace QuindleVimble.Client;

internal sealed partial class LeaderboardPage
{
    /// <summary>
    /// The list is 1150 - 704 = 446 high, which shows about three and a half rows.
    /// </summary>
    private const float ListTop = 704;
    private const float ListBottom = 1150;
    private const float RowPitch = 124;
    private const string RivalTag = "  <size=24><color=#9b5a85>RIVAL</color></size>";

    private static readonly RowSpacing Spacing = new(Top: 5, RowPitch, Height: 114, Margin: 4);
    private static readonly Color Cocoa = new(0.33f, 0.13f, 0.08f);
    private static readonly Color Disc = new(1, 0.93f, 0.84f);

    /// <summary>The friends who were sent a life from this board, whose rows offer none when they come back.</summary>
    private readonly HashSet<Entry> _givenTo = [];

    private void ScrollList(List<Entry> entries, string myId)
    {
        var list = new ScrollView("list", Node) { WheelStep = 30 };
        At(list, Middle, (ListTop + ListBottom) / 2, 880, ListBottom - ListTop);
        // Three entries need 3 * 124 + 6 = 378 and fit in the view; six need 750 and have to
        // scroll.
        list.Content = Ui.Rect(list, "rows").Pivoted(0.5f, 1).Across(0, 0, entries.Count * RowPitch + 6);
        // The count is taken now but the entries are read whenever a row is filled, so the list
        // must not be changed after this.
        _ = new RowWindow(list, list.Content, entries.Count, Spacing, (row, i) => FillRow(row, entries[i], myId));
    }

    private void FillRow(Box row, Entry entry, string myId)
    {
        bool mine = IsMine(entry, myId);
        Ui.Shaped(row, Art.Hub(BackgroundOf(entry, mine)), name: "bg").Fill();
        AddRank(row, entry.rank);
        AddFace(row, entry);

        // A life can be offered only on the friends board, to a real player other than oneself
        // whom the server lets receive one, and only once from this page.
        bool offersLife = Board == Ranking.Friends && entry is { canSendLife: true, rival: false } && !mine
            && !_givenTo.Contains(entry);
        // The gift button is centred 64 from the right and 88 wide, so it ends 108 in; 130 keeps
        // the figure clear of it.
        float margin = offersLife ? 130 : 34;
        float taken = Board == Ranking.Level ? AddScore(row, entry.score, margin) : AddStars(row, entry.stars, margin);
        // Only the name is made literal. The rival tag is markup and has to stay so, and is
        // therefore added afterwards.
        string name = RichText.Literal(entry.name) + (mine ? " (you)" : entry.rival ? RivalTag : "");
        // A name keeps to one line, shrinking as far as it may, and what is still too wide is cut off at the side.
        Ui.Ink(row, name, size: 38, Cocoa, Align.MiddleLeft).Fill(l: 246, b: 6, r: taken + 8, t: 6)
            .Unwrapped().BestFit(22, 38, cut: true).Clips = true;
        if (offersLife)
            SendsLife(AddGiftButton(row), entry.playerId, inItsPlace: () => _givenTo.Add(entry));
    }

    private static Button AddGiftButton(Box row) =>
        Ui.ArtButton(row, Art.Hub("lb_gift"), label: null, onClick: null, name: "gift").AtRight(64, 2, 88, 86);

    /// <summary>
    /// The order decides: a player ranked second gets silver, and gets the pink row only from
    /// fourth place down. The same goes for a rival and purple.
    /// </summary>
    private static string BackgroundOf(Entry entry, bool mine) => entry switch
    {
        { rank: 1 } => "lb_row_gold",
        { rank: 2 } => "lb_row_silver",
        { rank: 3 } => "lb_row_bronze",
        _ when mine => "row_pink",
        { rival: true } => "row_purple",
        _ => "lb_row_cream",
    };

    /// <summary>
    /// Ranks 1 to 3 have medals, and 4 and 5 have badges of their own. Any other number is written
    /// on a plain disc, smaller from 100 on so that three digits fit.
    /// </summary>
    private static void AddRank(Box row, int rank)
    {
        if (rank is >= 1 and <= 5)
        {
            Ui.Icon(row, Art.Hub(rank <= 3 ? $"lb_medal_{rank}" : $"lb_rank_{rank}"), "badge").AtLeft(66, 0, 96, 96);
            return;
        }

        var disc = Ui.Image(row, CandyArt.UiCircle, Disc, "disc").AtLeft(66, 0, 78, 78);
        Ui.Ink(disc, $"{rank}", size: rank < 100 ? 40 : 30, Cocoa).Fill().Confined();
    }

    private static void AddFace(Box row, Entry entry)
    {
        Ui.Icon(row, Art.Avatar(entry.avatar), "face").AtLeft(176, 0, 88, 88);
        Ui.Icon(row, Art.Social("ring_gold"), "ring").AtLeft(176, 0, 100, 100);
        // An entry whose source has no badge, as BadgeOf tells by null, shows the bare ring.
        if (Share.BadgeOf(entry.via) is { } badge)
            Ui.Icon(row, badge, "via").AtLeft(214, -32, 38, 38);
    }

    /// <summary>Returns how much of the row is now taken, from its right end.</summary>
    private static float AddScore(Box row, long score, float margin)
    {
        AddFigure(row, score, margin, width: 190, Align.MiddleRight);
        return margin + 190;
    }

    /// <inheritdoc cref="AddScore"/>
    private static float AddStars(Box row, int stars, float margin)
    {
        // The figure takes the 110 next to the margin, and the star beyond it reaches from margin
        // + 117 to margin + 167. The returned 170 covers both, so a row without a gift button has
        // 34 + 170 = 204 taken.
        AddFigure(row, stars, margin, width: 110, Align.MiddleLeft);
        Ui.Icon(row, Art.Hub("lb_star"), "star").AtRight(margin + 142, 2, 50, 50);
        return margin + 170;
    }

    /// <summary>
    /// AtRight wants the distance to the middle of the box, so half the width is added to put its
    /// right edge exactly at the margin.
    /// </summary>
    private static void AddFigure(Box row, long figure, float margin, float width, Align align) =>
        Ui.Text(row, Numbers.Text(figure), size: 42, align: align)
            .AtRight(margin + width / 2, 2, width, 60).BestFit(26, 42, cut: true);
}
