namespace QuindleVimble.Client.Tests;

public class JsonTests
{
    [Fact]
    public void Objects_quote_everything_but_flags_and_the_four_number_types() => Assert.Equal(
        """{"level":5,"part":0.5,"ok":true,"name":"","mode":"Ice","short":"3","note":"\"é\\\u000a/"}""",
        Json.Obj(
            "level", 5, "part", 0.5, "ok", true, "name", null, "mode", Mode.Ice, "short", (short)3,
            "note", "\"é\\\n/", "odd one out"));
}
