/*
 * Checks the signed distances that DistanceField.Measure gives for a grid of pixels: positive
 * inside the shape, negative outside, and no further than the reach. The shape is a square from 10
 * to 30 with a hole from 18 to 22, whose edges come from Square and may be turned round to test
 * both fill rules.
 */
namespace QuindleVimble.Platform.Tests;

public sealed class DistanceFieldTests
{
    /// <summary>
    /// Distances count from pixel centres: x = 12 means 12.5, which is 2.5 from the rim at 10.
    /// Pixel (32, 33) lies (2.5, 3.5) from the corner, so 4.301 away, and (0, 0) is cut off at 6.
    /// </summary>
    [Theory]
    [InlineData(12, 20, 2.5f)]
    [InlineData(7, 20, -2.5f)]
    [InlineData(19, 20, -1.5f)]
    [InlineData(32, 33, -4.301f)]
    [InlineData(0, 0, -6)]
    public void A_frame_is_inside_on_its_rim_and_outside_around_it_and_in_its_hole(int x, int y, float distance)
    {
        var hole = Square(18, 22);
        var holeRunningBack = hole.Select(edge => new DistanceField.Edge(edge.To, edge.From));

        // By winding the hole must run against the rim; by parity it may run either way.
        float[][] fields =
        [
            DistanceField.Measure([.. Square(10, 30), .. holeRunningBack], DistanceField.FillRule.NonZero, 41, 40, 6),
            DistanceField.Measure([.. Square(10, 30), .. holeRunningBack], DistanceField.FillRule.EvenOdd, 41, 40, 6),
            DistanceField.Measure([.. Square(10, 30), .. hole], DistanceField.FillRule.EvenOdd, 41, 40, 6),
        ];

        Assert.All(fields, field => Assert.Equal(distance, field[y * 41 + x], tolerance: 0.001f));
    }

    [Fact]
    public void By_winding_a_hole_that_runs_as_its_rim_does_is_filled()
    {
        float[] field = DistanceField.Measure(
            [.. Square(10, 30), .. Square(18, 22)], DistanceField.FillRule.NonZero, 41, 40, reach: 6);

        // The hole is filled, but its edge at 18 still counts for the distance: 19.5 - 18 = 1.5.
        Assert.Equal(1.5f, field[20 * 41 + 19], tolerance: 0.001f);
    }

    internal static DistanceField.Edge[] Square(float low, float high)
    {
        Vector2[] corners = [new(low, low), new(high, low), new(high, high), new(low, high)];
        // The remainder joins the last corner to the first, which closes the outline.
        return [.. corners.Select((corner, i) => new DistanceField.Edge(corner, corners[(i + 1) % 4]))];
    }
}
