using System.Text.Json;

namespace QuindleVimble.Rules.Tests;

public class SavedTextTests
{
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
    [InlineData("""{"coins":"many"}""")]
    [InlineData("""{"soundVolume":"loud"}""")]
    [InlineData("""{"village":{"spotX":[1e999]}}""")]
    public void A_text_that_is_no_save_is_refused(string text) =>
        Assert.ThrowsAny<JsonException>(() => PlayerProgress.FromJson(text));
}
