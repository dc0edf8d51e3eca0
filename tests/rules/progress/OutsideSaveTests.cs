/*
 * Checks that a save from outside, read by FromJson, becomes usable through Repair, and that a
 * sound one passes through unchanged. HostileSaves supplies the damaged texts, a fixed now and
 * AssertPossible, the general check of ranges. The tests run that check first and then compare
 * single values, to show that the repair keeps what was sound instead of resetting everything. The
 * last ones cover how a player's name is cut.
 */
namespace QuindleVimble.Rules.Tests;

public class OutsideSaveTests
{
    [Fact]
    public void A_hostile_copy_is_brought_into_range_and_keeps_what_is_sound()
    {
        var copy = PlayerProgress.FromJson(HostileSaves.Copy).Repair(HostileSaves.Now);

        HostileSaves.AssertPossible(copy);
        Assert.Equal([.. HostileSaves.SoundStars, 3, 0], copy.stars);
        Assert.Equal((Amount.Most, 0, 0, Amount.Most), (copy.coins, copy.gems, copy.hammers, copy.colorBombs));
        Assert.Equal([7], copy.assistOn);
        Assert.Equal([3], copy.helpGiven);
        Assert.Equal(new string('Q', PlayerProgress.LongestName), copy.playerName);
        Assert.Equal(PlayerProgress.NoAvatar, copy.avatar);
        Assert.Equal([5, 0, 3, 5, 5, 5, 5], copy.village.levels);

        // Keys that this shop doesn't sell stay, on the ground and in storage; one that is no text goes.
        Assert.Equal([("../../../x", 70, 190), ("gifts", 70, 300)], Ground(copy.village).Take(2));
        // Storage is a list of copies rather than a set, so a key that occurs several times stays
        // that often. Keys that differ in case count as different ones.
        Assert.Equal(
            ["../../../x", "gifts", "/etc/passwd", "Gifts", "flower_bush", .. Enumerable.Repeat("gifts", 7)],
            copy.village.decorOwned);
        // The two lists run in parallel: the same index in both gives one building's spot.
        Assert.Equal([(1602, 835), (0, 0), (0, 0), (500, 190)], copy.village.spotX.Zip(copy.village.spotY).Take(4));
        // Repair has to limit the lists as well as the values, or an overgrown copy would be
        // written back at its full size.
        Assert.InRange(copy.ToJson().Length, 0, 30_000);
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(2_147_483_647, PlayerProgress.MostLives)]
    public void A_damaged_file_is_brought_into_range_and_keeps_its_sound_stars(long lives, int repaired)
    {
        var save = PlayerProgress.FromJson(HostileSaves.DamagedFile(lives)).Repair(HostileSaves.Now);

        HostileSaves.AssertPossible(save);
        // The sound stars come first and must survive as they are, while the list as a whole may
        // not be longer than the book of levels.
        Assert.Equal(HostileSaves.SoundStars, save.stars[..4]);
        Assert.Equal((Levels.Count, repaired), (save.stars.Count, save.lives));
        Assert.Equal([5000, 0, 0], save.best);
        Assert.Equal((0.25f, 1f), (save.soundVolume, save.musicVolume));
        Assert.Equal([1, 2, 3, 0, 0, 0, 0], save.village.levels);
        Assert.Equal(("Ada   Love", PlayerProgress.NoAvatar), (save.playerName, save.avatar));
        // The wait for the next life starts again from this device's now, the one moment that is
        // known to be usable.
        Assert.Equal(HostileSaves.Now, save.livesSince);
        Assert.Equal([0, HostileSaves.Now, 1, 0, 0, 0, 0], save.village.since);
        var village = save.village;
        Assert.Equal((HostileSaves.Now, ""), (village.lastVisit, village.seasonSeen));
        Assert.Equal((0, 0), (village.tradeDay, village.tradesToday));
        Assert.Equal([0, 0, 0, 0, 0, 0], village.chatDay);
    }

    [Fact]
    public void Lives_come_back_after_a_refill_time_that_was_set_at_the_end_of_time()
    {
        var save = PlayerProgress.FromJson($$"""{"lives":0,"livesSince":{{long.MaxValue}}}""").Repair(HostileSaves.Now);

        // Repair has to bring the start back to now. From the end of time no wait would ever run
        // out, and with no lives left the player would be stuck.
        Assert.Equal(1800, save.NextLifeIn(HostileSaves.Now));
        // Five full waits bring the count from zero to the most that time gives back.
        save.UpdateLives(HostileSaves.Now + 5 * 1800);
        Assert.Equal(PlayerProgress.MaxLives, save.lives);
    }

    /// <remarks>
    /// As a newer game on a device whose clock runs an hour ahead writes it: a decoration that this shop doesn't
    /// sell, the last picture, and times a little later than this device's now.
    /// </remarks>
    [Fact]
    public void A_record_that_the_game_could_have_written_is_left_as_it_is()
    {
        long now = HostileSaves.Now;
        var save = new PlayerProgress
        {
            playerName = "Ada Lovelace 👩‍👩‍👧‍👦",
            avatar = PlayerProgress.Avatars - 1,
            soundVolume = 0.5f,
            assistOn = [9, 2],
            lives = 2,
            livesSince = now + 3600,
        };
        save.UnlockAll(Levels.Count);
        save.RecordWin(Levels.Count, 3, score: 123_456);
        // The cap itself is still in range, so a purse that is exactly full must not be changed.
        save.coins = Amount.Most;
        var village = save.village;
        village.decorOwned.AddRange(["gifts", "royal_tree", "snow_globe", "snow_globe"]);
        Decor.Place(village, "gifts", 400.5f, 500);
        Decor.Place(village, "snow_globe", 900, 600);
        // A corner of the allowed ground, to check that the limits themselves count as inside.
        Village.Move(village, BuildingId.Homes, Village.MaxX, Village.MinY);
        village.questBase[2] = 40;
        (village.since[1], village.lastVisit, village.seasonSeen) = (now + 3600, now + 3600, "christmas-2026");
        (village.chatDay[0], village.tradeDay, village.tradesToday) = (Village.Day(now + 3600), Village.Day(now), 2);
        // Written before the repair, which works in place. Comparing the whole text also catches a
        // change in a field that this test doesn't set.
        string written = save.ToJson();

        save.Repair(now);

        Assert.Equal(written, save.ToJson());
    }

    [Theory]
    [InlineData("aaaaaaaaaaaaaaaa", "aaaaaaaaaaaaaaaa")]
    [InlineData("aaaaaaaaaaaaaaaab", "aaaaaaaaaaaaaaaa")]
    [InlineData("aaaaaaaaaaaaaaa🍬🍬", "aaaaaaaaaaaaaaa🍬")]
    [InlineData("abcdefghij👨‍👩‍👧‍👦 and more", "abcdefghij👨‍👩‍👧‍👦 and")]
    [InlineData("🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱", "🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱")]
    [InlineData("e\u0301te\u0301 2027", "e\u0301te\u0301 2027")]
    [InlineData("\u0007Bell\rand\nBook ", "Bell and Book")]
    public void A_name_keeps_its_first_sixteen_whole_letters_on_one_line(string name, string kept)
    {
        // The cut comes after sixteen letters as a reader sees them, and spaces at the ends are
        // dropped after it. In the name with the family, the sixteenth letter is the space after
        // "and", so fifteen remain. Line breaks become spaces, and the control character in front
        // disappears.
        var save = new PlayerProgress { playerName = name }.Repair(HostileSaves.Now);

        Assert.Equal(kept, save.playerName);
    }

    [Fact]
    public void A_letter_that_is_a_pile_of_marks_is_not_kept()
    {
        // The e and its 100,000 marks form a single letter, so a limit on the number of letters
        // alone would let it through.
        var save = new PlayerProgress { playerName = "Ada e" + new string('\u0301', 100_000) };

        save.Repair(HostileSaves.Now);

        // The name is cut before the overloaded letter, and the space that is then left at the end
        // goes too.
        Assert.Equal("Ada", save.playerName);
    }

    /// <summary>
    /// Joins the three parallel lists, in which one index stands for one decoration, into a key
    /// with its position. Zip stops at the shortest list.
    /// </summary>
    private static IEnumerable<(string, float, float)> Ground(VillageState village) =>
        village.decorKeys.Zip(village.decorX, village.decorY);
}
