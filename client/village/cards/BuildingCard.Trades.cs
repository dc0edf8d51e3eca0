namespace QuindleVimble.Client;

internal sealed partial class BuildingCard
{
    private static readonly Color NotOffered = new(0.55f, 0.4f, 0.5f);
    private static readonly Color OutOfStock = new(1, 1, 1, 0.55f);

    /// <summary>Room at the left of a trade's line for the picture of what it brings.</summary>
    private const float GoodsRoom = 76;

    /// <summary>The Market's offers of materials for gold.</summary>
    private void MarketTrades()
    {
        Ui.Ink(Card, $"Today's trades ({Village.TradesLeft(State, Now)} left)", size: 36)
            .AtTop(0, 775, 820, 50);
        foreach (var material in Enum.GetValues<BuildMaterial>())
            AddTrade(material, down: 840 + 68 * (int)material);
    }

    private void AddTrade(BuildMaterial material, float down)
    {
        var trade = Village.TradeOf(material);
        bool stocked = Stage >= trade.Stage;
        string goods = $"{trade.Amount} {VillageArt.Key(material)}";

        // Each offer lies on a plate of its own, the goods pictured where its line begins.
        Plate(Card, "tradeRow", stocked ? "cream" : "blush").AtTop(0, down, 830, 62);
        var picture = Ui.Icon(Card, Art.Ui("token_" + VillageArt.Key(material)), "goods").AtTop(-368, down, 64, 54);
        var place = Ui.Rect(Card, "offer").AtTop(-130, down, 560, 60);
        var offer = LeftLine(place, $"{goods}  for  {trade.Price} Gold", size: 30).Fill(l: GoodsRoom);
        if (!stocked)
        {
            offer.Text += $"   (market stage {trade.Stage})";
            offer.Color = NotOffered;
            picture.Color = OutOfStock;
        }

        if (Village.CanTrade(Progress, material, Now))
            AddTradeButton(material, goods, down);
    }

    /// <summary>A Trade button that shows the gold it spends beside its word.</summary>
    private void AddTradeButton(BuildMaterial material, string goods, float down)
    {
        var button = Blue("Trade", 30, () => Trade(material, goods)).AtTop(300, down, 190, 66);
        Ui.Icon(button, Art.Ui("gold_small"), "price").AtLeft(40, 3, 50, 30);
        (button.Child("label") as Box)?.Fill(l: 60, b: 6, r: 14);
    }

    private void Trade(BuildMaterial material, string goods)
    {
        if (!Village.Trade(Progress, material, Now))
            return;

        Commit();
        View.Toast($"+{goods}");
        View.Open(BuildingId.Market);
    }
}
