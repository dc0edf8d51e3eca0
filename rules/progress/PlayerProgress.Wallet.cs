namespace QuindleVimble.Rules;

public sealed partial class PlayerProgress
{
    /// <summary>
    /// Takes amounts that come from outside. Negative ones take away, but never more than there is, and the purse
    /// stops at <see cref="Amount.Most"/>.
    /// </summary>
    /// <returns>What the wallet really gained: less than was given when it was nearly full.</returns>
    public (int Gold, int Gems) Receive(int gold, int gems)
    {
        var before = (coins, this.gems);
        coins = coins.Plus(gold);
        this.gems = this.gems.Plus(gems);
        return (coins - before.coins, this.gems - before.gems);
    }

    /// <summary>How many of this booster the player owns.</summary>
    public int Boosters(Booster booster) => StockOf(booster);

    public void AddBoosters(Booster booster, int count) => StockOf(booster) = StockOf(booster).Plus(count);

    /// <summary>Takes one booster out of the stock; false when there is none.</summary>
    public bool Spend(Booster booster)
    {
        if (Boosters(booster) <= 0)
            return false;

        StockOf(booster)--;
        return true;
    }

    /// <summary>Buys one pack of a booster; false when the gold is short.</summary>
    public bool BuyBoosters(Booster booster, GameConfig? cfg = null)
    {
        var shop = Shop(cfg);
        if (coins < shop.boosterPackGold)
            return false;

        coins -= shop.boosterPackGold;
        AddBoosters(booster, shop.boosterPackSize);
        return true;
    }

    /// <summary>Pays an invited player's welcome gift; false when it was taken before.</summary>
    public bool TakeWelcomeGift(GameConfig? cfg = null)
    {
        if (invited)
            return false;

        var social = (cfg ?? GameConfig.Default).social;
        invited = true;
        Receive(social.welcomeGold, social.welcomeGems);
        return true;
    }

    private static ShopConfig Shop(GameConfig? cfg) => (cfg ?? GameConfig.Default).shop;

    private ref int StockOf(Booster booster)
    {
        switch (booster)
        {
            case Booster.Hammer:
                return ref hammers;
            case Booster.Shuffle:
                return ref shuffles;
            case Booster.ColorBomb:
                return ref colorBombs;
            case Booster.Rocket:
                return ref rockets;
            case Booster.Bomb:
                return ref bombs;
            case Booster.Glove:
                return ref gloves;
            default:
                return ref cakes;
        }
    }
}
