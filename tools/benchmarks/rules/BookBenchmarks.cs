namespace QuindleVimble.Benchmarks;

/// <summary>What the first use of the level book costs. The budget is 30 ms.</summary>
public class BookBenchmarks
{
    [Benchmark]
    public int ParseWholeBook() => LevelBook.Parse(LevelBookData.Text).Count;
}
