using System.Reflection;
using System.Runtime;

namespace QuindleVimble.Platform.Tests;

public class CodeWarmingTests
{
    private interface IShape
    {
        float Area();
    }

    [Fact]
    public void Warmed_code_is_not_compiled_again_when_it_is_first_run()
    {
        Type[] garden = [typeof(Garden), .. typeof(Garden).GetNestedTypes(BindingFlags.NonPublic), typeof(Square), typeof(Bed)];
        CodeWarming.WarmNow(garden, [typeof(Garden).Assembly]);

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        float planted = Garden.Plant();

        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
        Assert.Equal(9, planted);
    }

    /// <summary>
    /// Calls through an interface, as every update is called, and queries a list of values, as screens do; both would
    /// be compiled at their first run if warming missed them.
    /// </summary>
    private static class Garden
    {
        public static float Plant()
        {
            IShape shape = new Square(2);
            List<Bed> beds = [new(1), new(2), new(3)];
            var wide = beds.Where(bed => bed.Width > 1).Select(bed => bed with { Width = bed.Width - 1 }).ToList();
            return shape.Area() + wide.Count + wide[^1].Width + 1;
        }
    }

    private sealed class Square(float side) : IShape
    {
        public float Area() => side * side;
    }

    private readonly record struct Bed(int Width);
}
