/*
 * Checks how JsonRecords moves JSON into the public fields of plain objects and back. Overwrite
 * fills a given object, TryRead gives a new one or null, and Write makes the text. The nested
 * classes are sample records, whose starting values, such as "mints" and 2, show whether a field
 * was kept.
 */
namespace QuindleVimble.Platform.Tests;

public class JsonRecordsTests
{
    [Fact]
    public void Reading_overwrites_what_is_given_and_keeps_the_rest()
    {
        // The null leaves label as it was, lid keeps its tight, sizes is replaced and not added
        // to, the null among spares is dropped, and the unknown "other" is passed over.
        var jar = JsonRecords.Overwrite(
            new Jar(), """{"label":null,"lid":{"turns":9},"sizes":[5],"spares":[null,{"tight":true}],"other":1}""");

        Assert.Equal(
            """{"label":"mints","lid":{"turns":9,"tight":true},"sizes":[5],"spares":[{"turns":0,"tight":true}]}""",
            JsonRecords.Write(jar));
    }

    /// <summary>
    /// One bad field costs the whole record, such as half a surrogate pair or 1e99, which no int
    /// can hold.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"label":4}""")]
    [InlineData("""{"label":"\ud800"}""")]
    [InlineData("""{"sizes":[1e99]}""")]
    [InlineData("""{"lid":"none"}""")]
    public void A_text_of_another_shape_is_no_record(string text) => Assert.Null(JsonRecords.TryRead<Jar>(text));

    [Fact]
    public void A_float_that_does_not_fit_keeps_its_field_and_one_that_is_no_number_is_written_as_null()
    {
        // A float ends near 3.4e38 and a double near 1.8e308, so both numbers are too large and
        // the fields keep 2 and 3.
        var scale = JsonRecords.Overwrite(new Scale(), """{"weight":1e39,"height":-1e999,"marks":[0.5]}""");
        Assert.Equal((2f, 3.0, 0.5f), (scale.weight, scale.height, scale.marks.Single()));

        // JSON has no way to write NaN or infinity.
        scale = new Scale { weight = float.NaN, height = double.NegativeInfinity, marks = [float.PositiveInfinity] };
        string text = JsonRecords.Write(scale);

        Assert.Equal("""{"weight":null,"height":null,"marks":[null]}""", text);
        Assert.Equal((2f, 3.0), (JsonRecords.TryRead<Scale>(text)!.weight, JsonRecords.TryRead<Scale>(text)!.height));
    }

    public sealed class Scale
    {
        public float weight = 2;
        public double height = 3;
        public List<float> marks = [];
    }

    public sealed class Jar
    {
        public string label = "mints";
        public Lid lid = new() { tight = true };
        public int[] sizes = [1, 2];
        public List<Lid> spares = [];
    }

    public sealed class Lid
    {
        public long turns;
        public bool tight;
    }
}
