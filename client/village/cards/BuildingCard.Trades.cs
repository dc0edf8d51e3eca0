namespace QuindleVimble.Client;

internal sealed partial class BuildingCard
{
    private static readonly Color NotOffered = new(0.55f, 0.4f, 0.5f);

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
        string goods = $"{trade.Amount} {VillageArt.Key(material)}";
        var offer = LeftLine(Card, $"{goods}  for  {trade.Price} Gold", size: 30).AtTop(-130, down, 560, 60);
        if (Stage < trade.Stage)
        {
            offer.Text += $"   (market stage {trade.Stage})";
            offer.Color = NotOffered;
        }

        if (Village.CanTrade(Progress, material, Now))
            Blue("Trade", 30, () => Trade(material, goods)).AtTop(300, down, 190, 66);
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
