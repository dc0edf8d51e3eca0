namespace QuindleVimble.Rules;

/// <summary>
/// The one saved record of a player. Its fields, in this order, are the keys of the saved text. It never reads a clock
/// and never stores itself: callers pass the time as UTC Unix seconds and save after a change.
/// </summary>
public sealed partial class PlayerProgress
{
    public int version = 1;
    public int coins = 350;
    public int gems = 20;

    public int hammers = 2;
    public int shuffles = 1;
    public int colorBombs = 1;
    public int rockets = 1;
    public int bombs = 1;
    public int gloves = 1;
    public int cakes;

    /// <summary>Gifts can raise this above <see cref="MaxLives"/>.</summary>
    public int lives = MaxLives;

    /// <summary>The time from which the refill clock counts; 0 until it is first read.</summary>
    public long livesSince;

    /// <summary>Stars by level, from level 1. Its length is the number of levels beaten.</summary>
    public List<int> stars = [];

    /// <summary>Best score by level.</summary>
    public List<int> best = [];

    /// <summary>Losses by level since its last win.</summary>
    public List<int> losses = [];

    /// <summary>The numbers of the levels on which the player switched the assist on.</summary>
    public List<int> assistOn = [];

    /// <summary>The numbers of the levels whose free hammer was given.</summary>
    public List<int> helpGiven = [];

    public bool sound = true;
    public bool music = true;
    public float soundVolume = 1;
    public float musicVolume = 1;

    /// <summary>The welcome gift of an invitation was taken.</summary>
    public bool invited;

    public string playerName = "";

    /// <summary>The profile picture, from 0; <see cref="NoAvatar"/> until one is chosen.</summary>
    public int avatar = NoAvatar;

    public bool profileDone;
    public bool facebook;

    /// <summary>Levels beaten when the profile card was last offered; 0 for never.</summary>
    public int profileAskedAt;

    /// <summary>Levels beaten when sharing was last offered; 0 for never.</summary>
    public int shareAskedAt;

    public VillageState village = new();
}
