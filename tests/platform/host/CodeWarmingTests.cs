/*
 * Checks that warming compiles code before its first run, and that the memory it used is swept
 * once. The first test warms the types around Garden, runs Garden.Plant and counts the methods
 * compiled meanwhile. The second starts warming on other threads, waits until it is done and
 * watches the garbage collector's count.
 */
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
        // The lambdas in Plant live in a nested type that cannot be named here, so reflection
        // finds it.
        Type[] garden = [typeof(Garden), .. typeof(Garden).GetNestedTypes(BindingFlags.NonPublic), typeof(Square), typeof(Bed)];
        CodeWarming.WarmNow(garden, [typeof(Garden).Assembly]);

        // Counting this thread alone keeps out what other threads compile in the meantime.
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        float planted = Garden.Plant();

        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
        // 4 for the area, 2 wide beds, 2 for the width of the last, 1 for the narrowest bed, 5
        // rows and 1 for the kale found.
        Assert.Equal(15, planted);
    }

    [Fact]
    public void What_the_warming_read_is_swept_once_when_every_thread_is_done()
    {
        // Nothing has been started yet, so there is nothing to sweep.
        Assert.False(CodeWarming.SweepAfter());

        CodeWarming.Start(typeof(Garden).Assembly);
        var patience = System.Diagnostics.Stopwatch.StartNew();
        while (!CodeWarming.IsDone && patience.Elapsed < TimeSpan.FromMinutes(1))
            Thread.Sleep(10);

        int collections = GC.CollectionCount(GC.MaxGeneration);
        Assert.True(CodeWarming.SweepAfter());
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections);
        // The sweep is done only once; a later call must report that it did nothing.
        Assert.False(CodeWarming.SweepAfter());
    }

    /// <summary>
    /// Calls through an interface, as every update is called, queries a list of values and sorts them, as screens do,
    /// and reads a table of tuples as a sequence and looks tuples up: each would be compiled at its first run if warming
    /// missed it.
    /// </summary>
    private static class Garden
    {
        private static readonly (string Plant, float Rows)[] Plot = [("leek", 2), ("kale", 3)];

        public static float Plant()
        {
            IShape shape = new Square(2);
            List<Bed> beds = [new(3), new(1), new(2)];
            beds.Sort();
            var wide = beds.Where(bed => bed.Width > 1).Select(bed => bed with { Width = bed.Width - 1 }).ToList();
            float rows = 0;
            // The cast makes the loop run through the interface's enumerator; over the bare array
            // it would be a plain indexed loop.
            foreach (var (_, count) in (IEnumerable<(string, float)>)Plot)
                rows += count;
            HashSet<(string, float)> sown = [.. Plot];
            return shape.Area() + wide.Count + wide[^1].Width + beds[0].Width + rows + (sown.Contains(("kale", 3)) ? 1 : 0);
        }
    }

    private sealed class Square(float side) : IShape
    {
        public float Area() => side * side;
    }

    private readonly record struct Bed(int Width) : IComparable<Bed>
    {
        public int CompareTo(Bed other) => Width.CompareTo(other.Width);
    }
}
