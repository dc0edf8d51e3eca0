
/*
 * Offers up to three gold packs and pays out the chosen one without charging for it. Build pairs
 * the fixed shelves with the packs from the config, and AddOffer draws each pair as a row whose
 * price button leads to Buy. Buy only opens a card that asks again; progress changes in Grant,
 * once the player has agreed there.
 */
namespace QuindleVimble.Client;

/// <summary>The gold packs. Nothing is charged: a purchase is paid out at once, and only counted.</summary>
internal sealed class ShopPage(GameRoot root) : WalletPage(root, HubScreens.Tab.Shop)
{
    private const string FreeOfCharge =
        "Test build: purchases are free and nothing is charged.\n"
        + "Real payments arrive with the App Store / Google Play release.";

    public const float BuyHeight = 900;

    private static readonly Color Cream = new(1, 0.94f, 0.66f);
    private static readonly Color DividerPink = new(0.85f, 0.35f, 0.6f, 0.8f);

    /// <summary>
    /// The order matters, since shelves are matched to packs by position. Rows are 162 high, so the
    /// steps of 180 and 182 in Y leave gaps of 18 and 20.
    /// </summary>
    private static readonly Shelf[] Shelves =
    [
        new(Y: 690, "gold_pile_small", 210, 140),
        new(Y: 870, "gold_pile", 210, 140, BestValue: true),
        new(Y: 1052, "chest", 230, 200),
    ];

    protected override void Build()
    {
        CurrencyBar();
        AddStall();
        // Zip stops at the shorter list: two packs leave the chest shelf out, and a fourth pack is
        // not shown.
        foreach (var (shelf, pack) in Shelves.Zip(Root.Config.shop.goldPacks))
            AddOffer(shelf, pack);

        // The candies reach up to y 1200 and the frame down to 1250, so they overlap; sent to the
        // back, the candies don't cover the frame.
        Pic("gold_candies", Middle, 1300, 1000, 200).SendToBack();
    }

    private void AddStall()
    {
        Panel("shop_frame", Middle, 800, 900, 900, corner: 0.18f);
        Pic("awning", Middle, 330, 940, 272);
        Pic("shop_plate", Middle, 350, 660, 190);
        Pic("shop_gold", Middle, 216, 324, 184, MidBand);
        Label("Gold Bar Shop", Middle, 354, 540, 100, size: 72).BestFit(40, 72).Bent(1600).Color = Cream;
        Ink("Stock up on Gold Bars and keep\nthe sweet fun going!", Middle, 540, 760, 100, size: 38);
    }

    private void AddOffer(Shelf shelf, GoldPack pack)
    {
        float y = shelf.Y;
        Pill("shop_row", Middle, y, 800, 162).Named("offer");
        Pic(shelf.Art, 285, y, shelf.Width, shelf.Height);
        At(Ui.Image(Node, CandyArt.UiRound, DividerPink, "divider"), 425, y, 5, 96);
        Ink(Numbers.Text(pack.gold), 532, y - 22, 220, 80, size: 70).Confined();
        Ink("Gold Bars", 532, y + 36, 220, 46, size: 32);
        Btn("btn_green", pack.price, 770, y, 230, 96, () => Buy(pack), size: 48);
        if (!shelf.BestValue)
            return;

        Pic("crown_tag", 180, y - 44, 156, 86).Named("bestValue").Turned(12);
        Label("BEST\nVALUE", 180, y - 36, 130, 70, size: 24).Spaced(0.8f).Turned(12);
    }

    private void Buy(GoldPack pack)
    {
        // The card's picture follows the amount, not the shelf: 500 gives the chest, 499 and 200
        // the pile, 199 the small pile.
        string heap = pack.gold switch
        {
            >= 500 => "chest",
            >= 200 => "gold_pile",
            _ => "gold_pile_small",
        };

        var card = IcedCard.Dress(Dialogs.Card(Screen, "Gold Bars", BuyHeight, Root), BuyHeight);
        Ui.Icon(card, Art.Hub(heap), "icon").AtTop(0, 310, 300, 200);
        Ui.Ink(card, $"{pack.gold} Gold Bars  -  {pack.price}", size: 54).AtTop(0, 470, 800, 80);
        Ui.Ink(card, FreeOfCharge, size: 32, Art.GreenInk).AtTop(0, 580, 800, 110).Unwrapped().BestFit(24, 32);
        // Only this button carries Grant; "Not now" is given no action, so it pays nothing.
        Ui.ArtButton(card, Art.Hub("btn_green"), "Get it", Dialogs.Closing(card, () => Grant(pack)), fontSize: 58)
            .AtBottom(-180, 110, 320, 110);
        Ui.ArtButton(card, Art.Hub("pill_pink"), "Not now", Dialogs.Closing(card), fontSize: 48)
            .AtBottom(180, 110, 320, 110);
    }

    private void Grant(GoldPack pack)
    {
        // The gold is added before the save, so that the save holds it, and before RefreshTop, so
        // that the top shows the new amount.
        Progress.Receive(pack.gold, gems: 0);
        Root.Save();
        Root.Cloud.Track("purchase_test", Json.Obj("gold", pack.gold, "price", pack.price));
        RefreshTop();
        Sfx.I?.Win();
    }

    /// <summary>The place of one offer, and the picture that stands there whatever the pack.</summary>
    private sealed record Shelf(float Y, string Art, float Width, float Height, bool BestValue = false);
}
