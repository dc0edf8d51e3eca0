
/*
 * Lists the decorations in a scrolling shop, with the player's means and the room left on the
 * ground above it. FillRow gives each row the buttons that the save allows at that moment: Place
 * for a stored piece, Buy for one that can be bought. Buy then saves, closes the card, and goes on
 * to placing or back to a fresh shop.
 */
namespace QuindleVimble.Client;

/// <summary>The decorations that are for sale or in storage. One that is bought is placed at once.</summary>
internal sealed class DecorShopCard(VillageScreen screen) : VillageCard(screen)
{
    private const float RowPitch = 130;

    protected override string Title => "Decorations";
    protected override float Height => 1640;

    protected override void Build()
    {
        string means = $"Gold {Numbers.Text(Progress.coins)}    Crystals {Numbers.Text(Progress.gems)}";
        Ui.Ink(Card, $"{means}    Room for {Decor.Room(State)} more", size: 30)
            .AtTop(0, 165, 820, 50).Unwrapped().BestFit(22, 30);

        var list = new ScrollView("list", Card).Fill(l: 30, b: 200, r: 30, t: 200);
        // The content is as tall as all its rows, so the list scrolls to the last one: ten items
        // make 1300. A row fills 120 of its 130, so row 2 runs from 260 to 380.
        list.Content = Ui.Rect(list, "rows").Pivoted(0.5f, 1).Across(0, 0, RowPitch * Decor.Shop.Length);
        foreach (var (index, item) in Decor.Shop.Index())
        {
            var row = Plate(list.Content, "row", index % 2 == 0 ? "cream" : "blush");
            FillRow(row.Across(0, RowPitch * index, RowPitch * index + 120), item);
        }

        CloseButton().AtBottom(0, 100, 320, 100);
    }

    private void FillRow(Box row, DecorInfo item)
    {
        int stored = Decor.Stored(State, item.Key);
        string terms = $"{item.Price} {(item.Crystals ? "Crystals" : "Gold")}  -  +{item.Reputation} rep";
        if (stored > 0)
            terms += $"  -  {stored} stored";

        Ui.Icon(row, VillageArt.Decoration(item.Key), "icon").AtLeft(70, 0, 100, 100);
        LeftLine(row, item.Name, size: 30).Anchor(0, 0.5f, 1, 1, l: 135, r: 330, t: 6);
        LeftLine(row, terms, size: 23, Quiet).Anchor(0, 0, 1, 0.5f, l: 135, b: 6, r: 330);
        // Placing needs both a stored piece and room on the ground. Buying is tested apart from
        // it, so a row can show both buttons, each in its own place.
        if (stored > 0 && Decor.Room(State) > 0)
            Green("Place", 28, CloseThen(() => View.StartPlacing(item.Key)), on: row).AtRight(250, 0, 150, 80);
        if (Decor.CanBuy(Progress, item.Key))
            Blue("Buy", 28, () => Buy(item), on: row).AtRight(85, 0, 150, 80);
    }

    private void Buy(DecorInfo item)
    {
        if (!Decor.Buy(Progress, item.Key))
            return;

        Commit();
        View.ToastReputation(item.Name, item.Reputation);
        // With no room left, placing is skipped and the shop opens anew, showing the new means and
        // the stored count.
        if (Decor.Room(State) > 0)
            View.StartPlacing(item.Key);
        else
            View.DecorShop();
    }
}
