namespace QuindleVimble.Rules.Tests;

public class OutsideSaveTests
{
    [Fact]
    public void A_hostile_copy_is_brought_into_range_and_keeps_what_is_sound()
    {
        var copy = PlayerProgress.FromJson(HostileSaves.Copy).Repair();

        HostileSaves.AssertPossible(copy);
        Assert.Equal([.. HostileSaves.SoundStars, 3, 0], copy.stars);
        Assert.Equal((Amount.Most, 0, 0, Amount.Most), (copy.coins, copy.gems, copy.hammers, copy.colorBombs));
        Assert.Equal([7], copy.assistOn);
        Assert.Equal([3], copy.helpGiven);
        Assert.Equal(new string('Q', PlayerProgress.LongestName), copy.playerName);
        Assert.Equal([5, 0, 3, 5, 5, 5, 5], copy.village.levels);
        Assert.Equal(("gifts", 70f, 300f), (copy.village.decorKeys[0], copy.village.decorX[0], copy.village.decorY[0]));
        Assert.Equal(["gifts", "flower_bush", .. Enumerable.Repeat("gifts", 6)], copy.village.decorOwned);
        Assert.Equal([(1602, 835), (0, 0), (0, 0), (500, 190)], copy.village.spotX.Zip(copy.village.spotY).Take(4));
        Assert.InRange(copy.ToJson().Length, 0, 30_000);
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(2_147_483_647, PlayerProgress.MostLives)]
    public void A_damaged_file_is_brought_into_range_and_keeps_its_sound_stars(long lives, int repaired)
    {
        var save = PlayerProgress.FromJson(HostileSaves.DamagedFile(lives)).Repair();

        HostileSaves.AssertPossible(save);
        Assert.Equal(HostileSaves.SoundStars, save.stars[..4]);
        Assert.Equal((Levels.Count, repaired), (save.stars.Count, save.lives));
        Assert.Equal([5000, 0, 0], save.best);
        Assert.Equal((0.25f, 1f), (save.soundVolume, save.musicVolume));
        Assert.Equal([1, 2, 3, 0, 0, 0, 0], save.village.levels);
    }

    [Fact]
    public void A_record_that_the_game_could_have_written_is_left_as_it_is()
    {
        var save = new PlayerProgress { playerName = "Ada Lovelace 🍬", soundVolume = 0.5f, assistOn = [9, 2] };
        save.UnlockAll(Levels.Count);
        save.RecordWin(Levels.Count, 3, score: 123_456);
        save.coins = Amount.Most;
        save.village.decorOwned.AddRange(["gifts", "royal_tree"]);
        Decor.Place(save.village, "gifts", 400.5f, 500);
        Village.Move(save.village, BuildingId.Homes, Village.MaxX, Village.MinY);
        save.village.questBase[2] = 40;
        string written = save.ToJson();

        save.Repair();

        Assert.Equal(written, save.ToJson());
    }

    [Theory]
    [InlineData(16, 16)]
    [InlineData(17, 15)]
    [InlineData(18, 16)]
    public void A_long_name_is_cut_without_splitting_a_letter(int length, int kept)
    {
        // The candy is one letter written in two halves, so a cut through it keeps neither.
        var save = new PlayerProgress { playerName = new string('a', length - 2) + "🍬" };

        save.Repair();

        Assert.Equal(kept, save.playerName.Length);
        Assert.False(char.IsHighSurrogate(save.playerName[^1]));
    }
}
