namespace QuindleVimble.Rules;

/// <summary>The points for everything that scores.</summary>
public sealed class ScoringConfig
{
    public int perCandy = 60;
    public int striped = 120;
    public int wrapped = 200;
    public int colorBomb = 400;

    /// <summary>For each special set off.</summary>
    public int triggered = 100;

    /// <summary>For each layer of ice, tile or cage.</summary>
    public int ice = 50;

    /// <summary>For each treasure dug up and each drop brought down.</summary>
    public int treasure = 500;

    public int lava = 30;

    /// <summary>For each blocker removed and each hit on a wall.</summary>
    public int blocker = 40;

    /// <summary>What each further clear of a cascade adds to the multiplier.</summary>
    public double cascadeStep = 0.5;

    /// <summary>The most left-over moves that the finale turns into striped candies.</summary>
    public int finaleMax = 10;

    public int perLeftoverMove = 500;
    public int perLeftoverSecond = 60;

    internal void Repair()
    {
        perCandy = Amount.Within(perCandy);
        striped = Amount.Within(striped);
        wrapped = Amount.Within(wrapped);
        colorBomb = Amount.Within(colorBomb);
        triggered = Amount.Within(triggered);
        ice = Amount.Within(ice);
        treasure = Amount.Within(treasure);
        lava = Amount.Within(lava);
        blocker = Amount.Within(blocker);
        cascadeStep = Tuning.Share(cascadeStep);
        finaleMax = Amount.Within(finaleMax);
        perLeftoverMove = Amount.Within(perLeftoverMove);
        perLeftoverSecond = Amount.Within(perLeftoverSecond);
    }
}
