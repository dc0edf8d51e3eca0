namespace QuindleVimble.Rules;

public sealed partial class PlayerProgress
{
    /// <summary>Far enough below the largest number that nothing earned on top of it can overflow.</summary>
    private const int FullPurse = 999_999_999;

    /// <summary>Takes amounts that come from outside. Negative ones take away, but never more than there is.</summary>
    public void Receive(int gold, int gems)
    {
        coins = (int)Math.Clamp((long)coins + gold, 0, FullPurse);
        this.gems = (int)Math.Clamp((long)this.gems + gems, 0, FullPurse);
    }

    /// <summary>How many of this booster the player owns.</summary>
    public int Boosters(Booster booster) => StockOf(booster);

    public void AddBoosters(Booster booster, int count) => StockOf(booster) += count;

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
        coins += social.welcomeGold;
        gems += social.welcomeGems;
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
