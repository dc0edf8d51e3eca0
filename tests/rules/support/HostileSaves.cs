using System.Globalization;
using System.Text;

namespace QuindleVimble.Rules.Tests;

/// <summary>
/// Saves that no game could have written, as a hostile server or a damaged disk hands them over, and the test that a
/// record holds only what the game could have written.
/// </summary>
internal static class HostileSaves
{
    /// <summary>When the saves are read: the time at which a headless game starts.</summary>
    public static readonly long Now = new DateTimeOffset(2026, 5, 12, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>The stars of the first four levels, which both saves hold soundly among impossible ones.</summary>
    public static readonly int[] SoundStars = [3, 2, 0, 1];

    /// <summary>
    /// A server's copy in which nearly every field is out of range, clocks at the ends of time, and one name is 3 MB
    /// long.
    /// </summary>
    public static string Copy { get; } = MakeCopy();

    /// <summary>
    /// A file with impossible stars, a million beaten levels, the given lives, clocks at the ends of time, a name
    /// with controls in it and a picture that the game doesn't have.
    /// </summary>
    public static string DamagedFile(long lives)
    {
        var stars = new StringBuilder("3,2,0,1,-1,5");
        stars.Insert(stars.Length, ",1", 1_000_000);
        return $$$"""
            {"lives":{{{lives}}},"coins":2147483647,"stars":[{{{stars}}}],"best":[5000,"x",1e99],"musicVolume":1e39,
            "soundVolume":0.25,"livesSince":9223372036854775807,"avatar":2147483647,
            "playerName":"\u0000Ada\u001b\r\nLove\t","village":{"version":2,"spotX":[1e999],"levels":[1,2,3],
            "since":[-9223372036854775808,9223372036854775807,1],"lastVisit":9223372036854775807,
            "chatDay":[2147483647,-1],"tradeDay":-1,"tradesToday":3,"seasonSeen":"../../x"}}
            """;
    }

    public static void AssertPossible(PlayerProgress save)
    {
        int[] amounts = [save.coins, save.gems, .. Enum.GetValues<Booster>().Select(save.Boosters)];
        Assert.All(amounts, AssertCount);
        Assert.InRange(save.lives, 0, PlayerProgress.MostLives);
        Assert.InRange(save.stars.Count, 0, Levels.Count);
        Assert.All(save.stars, stars => Assert.InRange(stars, 0, PlayerProgress.MostStars));
        foreach (var byLevel in (List<int>[])[save.best, save.losses])
        {
            Assert.InRange(byLevel.Count, 0, Levels.Count);
            Assert.All(byLevel, AssertCount);
        }

        foreach (var levels in (List<int>[])[save.assistOn, save.helpGiven])
        {
            Assert.All(levels, level => Assert.InRange(level, 1, Levels.Count));
            Assert.Equal(levels.Distinct(), levels);
        }

        Assert.InRange(save.soundVolume, 0, 1);
        Assert.InRange(save.musicVolume, 0, 1);
        Assert.InRange(new StringInfo(save.playerName).LengthInTextElements, 0, PlayerProgress.LongestName);
        Assert.DoesNotContain(save.playerName, char.IsControl);
        Assert.InRange(save.avatar, PlayerProgress.NoAvatar, PlayerProgress.Avatars - 1);
        AssertMoment(save.livesSince);
        Assert.DoesNotContain("NaN", save.ToJson(), StringComparison.Ordinal);
        AssertPossible(save.village);
    }

    private static void AssertPossible(VillageState village)
    {
        var v = village;
        Assert.All([v.wood, v.bricks, v.steel, v.glass, v.honey, v.reputation, v.tradesTotal, .. v.made], AssertCount);
        Assert.All(v.friendPoints.Concat(v.questStep), AssertCount);
        Assert.Equal(7, v.levels.Count);
        Assert.All(v.levels, stage => Assert.InRange(stage, 0, Village.MaxStage));
        Assert.Equal(6, v.questStep.Count);

        Assert.All([.. v.since, v.lastVisit], AssertMoment);
        Assert.All([.. v.chatDay, v.tradeDay], day => AssertMoment(day * 86_400L));
        Assert.True(Seasons.IsTag(v.seasonSeen));

        Assert.InRange(v.decorKeys.Count, 0, Decor.MaxPlaced);
        Assert.InRange(v.decorOwned.Count, 0, Decor.MostStored);
        Assert.All(v.decorKeys.Concat(v.decorOwned), key => Assert.InRange(key.Length, 1, Decor.LongestKey));
        Assert.All(v.decorX.Zip(v.decorY), AssertOnGround);
        Assert.All(v.spotX.Zip(v.spotY).Where(spot => spot != (0, 0)), AssertOnGround);
    }

    /// <summary>A time that the game's clock could have shown while these tests run.</summary>
    private static void AssertMoment(long time) => Assert.InRange(time, 0, Now + Moments.Slack);

    private static void AssertCount(int amount) => Assert.InRange(amount, 0, Amount.Most);

    private static void AssertOnGround((float X, float Y) spot) => Assert.Equal(Village.Clamp(spot.X, spot.Y), spot);

    private static string MakeCopy()
    {
        string best = string.Join(',', Enumerable.Repeat(int.MaxValue, 52_000));
        string assists = string.Join(',', Enumerable.Range(1, 100_000).Select(n => -n).Append(7).Append(7));
        string placed = string.Join(',', Enumerable.Repeat("\"gifts\"", 45));
        string placedX = string.Join(',', Enumerable.Repeat(500, 45));
        string name = new('Q', 3_000_000);
        return $$$"""
            {"coins":2147483647,"gems":-1,"hammers":-1000,"shuffles":-2147483648,"colorBombs":2147483647,
            "lives":2147483647,"stars":[3,2,0,1,5,-1],"best":[{{{best}}}],"losses":[-5],"assistOn":[{{{assists}}}],
            "helpGiven":[0,2001,3],"avatar":-2147483648,"soundVolume":7,"musicVolume":-3.4e38,"playerName":"{{{name}}}",
            "profileDone":true,"profileAskedAt":2147483647,
            "village":{"version":2,"levels":[99,-99,3,5,5,5,5,5,5,5,5],"made":[-1,2147483647],
            "wood":2147483647,"bricks":-2147483647,"steel":2147483647,"glass":-1,"honey":2147483647,
            "reputation":2147483647,"tradesTotal":-3,"since":[9223372036854775807,-1],"lastVisit":-9223372036854775808,
            "chatDay":[-2147483648],"tradeDay":2147483647,"seasonSeen":"christmas-2026/../../x","friendPoints":[-5],"questStep":[2147483647],
            "questBase":[-2147483648],"decorOwned":["../../../x","gifts","/etc/passwd",null,"Gifts"],
            "decorKeys":["../../../x","flower_bush","gifts",{{{placed}}}],"decorX":[1,3.4e38,-3.4e38,{{{placedX}}}],
            "decorY":[1,1e39,300,{{{placedX}}}],"spotX":[3.4e38,-5,1e39,500],"spotY":[3.4e38,1,1,-3.4e38]}}
            """;
    }
}
