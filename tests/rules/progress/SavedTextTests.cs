/*
 * Checks a player's save in both directions, through ToJson and FromJson. Two of the theories
 * compare saves by their JSON text, so the order of the keys counts as well as the values. Reading
 * has two outcomes: text that isn't a whole JSON object throws, while a bad field inside a whole
 * object falls back without harming its neighbours.
 */
using System.Text.Json;

namespace QuindleVimble.Rules.Tests;

public class SavedTextTests
{
    /// <summary>
    /// The exact text of a new save, with the keys in the order that ToJson writes them. The test
    /// strips the line breaks before it compares, so a change to the saved fields or their defaults
    /// must be made here too.
    /// </summary>
    private const string Fresh =
        """
        {"version":1,"coins":350,"gems":20,"hammers":2,"shuffles":1,"colorBombs":1,"rockets":1,"bombs":1,"gloves":1,
        "cakes":0,"lives":5,"livesSince":0,"stars":[],"best":[],"losses":[],"assistOn":[],"helpGiven":[],"sound":true,
        "music":true,"soundVolume":1,"musicVolume":1,"invited":false,"playerName":"","avatar":-1,"profileDone":false,
        "facebook":false,"profileAskedAt":0,"shareAskedAt":0,"village":{"version":0,"levels":[],"since":[],"made":[],
        "wood":0,"bricks":0,"steel":0,"glass":0,"honey":0,"reputation":0,"lastVisit":0,"rewardsChosen":0,"tradeDay":0,
        "tradesToday":0,"tradesTotal":0,"friendPoints":[],"questStep":[],"questBase":[],"chatDay":[],"decorOwned":[],
        "decorPlaced":[],"decorKeys":[],"decorX":[],"decorY":[],"spotX":[],"spotY":[],"seasonSeen":""}}
        """;

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"stars":null,"playerName":null,"village":null}""")]
    [InlineData("""{"village":{"levels":null,"decorX":null,"seasonSeen":null}}""")]
    [InlineData("""{"addedLater":{"a":[1]},"TotalStars":9}""")]
    public void Absent_null_and_unknown_keys_leave_the_fresh_save(string text) =>
        Assert.Equal(Fresh.ReplaceLineEndings(""), PlayerProgress.FromJson(text).ToJson());

    [Fact]
    public void A_played_save_is_read_back_as_it_was_written()
    {
        // Quotes and letters beyond ASCII must survive escaping, and the 5,000,000,000 set below
        // doesn't fit in 32 bits.
        var save = new PlayerProgress { playerName = "Žofie \"糖\"", musicVolume = 0.35f, stars = [3, 0, 2] };
        Village.Move(save.village, BuildingId.Homes, 100.25f, 300);
        save.village.lastVisit = 5_000_000_000;

        var read = PlayerProgress.FromJson(save.ToJson());

        Assert.Equivalent(save, read, strict: true);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"coins":35""")]
    [InlineData("""{"stars":[3,""")]
    public void A_text_that_is_no_save_is_refused(string text) =>
        Assert.ThrowsAny<JsonException>(() => PlayerProgress.FromJson(text));

    /// <summary>
    /// A bad list item is replaced, not dropped, so that later items keep their index: eight stars
    /// go in and eight come out, with the 2 still last. Whole numbers must fit an int, which rules
    /// out 3000000000 and 1.5, and 3.5e38 is above the largest float.
    /// </summary>
    [Theory]
    [InlineData("""{"coins":"many","stars":[3,2]}""", """{"stars":[3,2]}""")]
    [InlineData("""{"coins":3000000000,"gems":1.5,"lives":null,"cakes":4}""", """{"cakes":4}""")]
    [InlineData("""{"soundVolume":"loud","musicVolume":3.5e38,"music":[false]}""", "{}")]
    [InlineData("""{"stars":[3,1e10,"x",null,[1],{},2.5,2]}""", """{"stars":[3,0,0,0,0,0,0,2]}""")]
    [InlineData("""{"best":5,"village":7,"assistOn":{"a":1},"playerName":9,"stars":[1]}""", """{"stars":[1]}""")]
    [InlineData("""{"playerName":"\ud800","decorOwned":["\udfff"],"stars":[2]}""", """{"stars":[2]}""")]
    [InlineData(
        """{"village":{"levels":"x","honey":1e99,"decorOwned":[7,"a"]}}""",
        """{"village":{"decorOwned":[null,"a"]}}""")]
    [InlineData(
        """{"village":{"spotX":[1e999,-1e39,5],"wood":2}}""",
        """{"village":{"spotX":[null,null,5],"wood":2}}""")]
    public void A_field_that_holds_what_it_cannot_keeps_its_fresh_value_alone(string damaged, string sound) =>
        Assert.Equal(PlayerProgress.FromJson(sound).ToJson(), PlayerProgress.FromJson(damaged).ToJson());

    [Fact]
    public void A_float_that_is_no_number_never_reaches_the_text_and_reads_back_fresh()
    {
        var save = new PlayerProgress { soundVolume = float.NaN, musicVolume = float.PositiveInfinity };
        save.village.spotX.AddRange([float.NegativeInfinity, 3]);

        string text = save.ToJson();
        var read = PlayerProgress.FromJson(text);

        Assert.DoesNotContain("Infinity", text, StringComparison.Ordinal);
        Assert.DoesNotContain("NaN", text, StringComparison.Ordinal);
        Assert.Equal((1f, 1f), (read.soundVolume, read.musicVolume));
        // A field can return to its fresh value, but a list item has none, so NaN holds the place
        // and the 3 stays at index 1.
        Assert.Equal([float.NaN, 3], read.village.spotX);
    }
}
