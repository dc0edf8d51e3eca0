namespace QuindleVimble.Rules;

public sealed partial class PlayerProgress
{
    /// <summary>The lives that come back over time. With this many or more the refill clock rests.</summary>
    public const int MaxLives = 5;

    /// <summary>The most lives that gifts can pile up.</summary>
    public const int MostLives = 99;

    /// <summary>Adds the lives that have come back by now, keeping the part of a period that has already run.</summary>
    public void UpdateLives(long now, GameConfig? cfg = null)
    {
        if (lives >= MaxLives || livesSince <= 0 || livesSince > now)
        {
            livesSince = now;
            return;
        }

        long period = RefillPeriod(cfg);
        long regained = (now - livesSince) / period;
        lives = (int)Math.Min(MaxLives, lives + regained);
        livesSince = lives < MaxLives ? livesSince + regained * period : now;
    }

    /// <summary>Refreshes the lives and returns the seconds until the next one, 0 when they are full.</summary>
    public long NextLifeIn(long now, GameConfig? cfg = null)
    {
        UpdateLives(now, cfg);
        return lives < MaxLives ? livesSince + RefillPeriod(cfg) - now : 0;
    }

    /// <summary>Takes one life; false when there is none.</summary>
    public bool LoseLife(long now, GameConfig? cfg = null)
    {
        UpdateLives(now, cfg);
        if (lives < 1)
            return false;

        lives--;
        return true;
    }

    /// <summary>Fills the lives for gems; false when they are full or the gems are short.</summary>
    public bool RefillLives(long now, GameConfig? cfg = null)
    {
        UpdateLives(now, cfg);
        int price = Shop(cfg).lifeRefillGems;
        if (lives >= MaxLives || gems < price)
            return false;

        gems -= price;
        lives = MaxLives;
        livesSince = now;
        return true;
    }

    /// <summary>
    /// Gives lives, up to that many above <see cref="MaxLives"/> and never past <see cref="MostLives"/>. A player who
    /// already has more keeps them all.
    /// </summary>
    public void AddLives(int count, long now, GameConfig? cfg = null)
    {
        UpdateLives(now, cfg);
        lives = Math.Max(lives, Math.Min(lives, MaxLives).Plus(count, MostLives));
    }

    public void GiftLife(long now, GameConfig? cfg = null) => AddLives(1, now, cfg);

    private static long RefillPeriod(GameConfig? cfg) => Math.Max(1, Shop(cfg).lifeRefillSeconds);
}
