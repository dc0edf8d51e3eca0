/*
 * Checks the text that Json.Obj writes from alternating names and values.
 */
namespace QuindleVimble.Client.Tests;

public class JsonTests
{
    /// <summary>
    /// The short is quoted because its type is not one of the four, null becomes an empty string,
    /// and the last name is dropped for want of a value.
    /// </summary>
    [Fact]
    public void Objects_quote_everything_but_flags_and_the_four_number_types() => Assert.Equal(
        """{"level":5,"part":0.5,"ok":true,"name":"","mode":"Ice","short":"3","note":"\"é\\\u000a/"}""",
        Json.Obj(
            "level", 5, "part", 0.5, "ok", true, "name", null, "mode", Mode.Ice, "short", (short)3,
            "note", "\"é\\\n/", "odd one out"));

    [Fact]
    public void A_float_that_is_no_number_is_written_as_null() => Assert.Equal(
        """{"part":null,"rate":null,"fall":null,"whole":1}""",
        Json.Obj("part", float.NaN, "rate", double.PositiveInfinity, "fall", float.NegativeInfinity, "whole", 1f));
}
