using QuindleVimble.Platform;

namespace QuindleVimble.Benchmarks;

/// <summary>
/// What a frame spends on laying out a page of players' names in many scripts the first time, when each letter that
/// the game's font lacks is looked for among the system's fonts, and how long that search takes on its own core. A
/// font that has seen none of them is loaded before each page; the system's fonts themselves stay open, as they do
/// after the first page of a run.
/// </summary>
public class NameBenchmarks
{
    private static readonly string[] Names =
    [
        "Жанна", "Σοφία", "美咲", "지민", "小明", "🍬Kim", "Ali 👍", "حلوى السكر", "Александра Вишня", "砂糖の国のさくら姫",
        "Ζαχαρένια", "사탕왕 민준", "Nguyễn Thị Kẹo", "Jo 🍬🍭", "Þórður Sæti", "मिठाई राजा", "王小红", "佐藤 陽菜",
        "Дмитрий", "Ελένη", "김서연", "李娜", "Zoë ✨", "Фёдор",
    ];

    private Font _font = null!;
    private Label[] _rows = [];

    [GlobalSetup]
    public void Start() => Engine.Start(new HeadlessHost());

    [GlobalCleanup]
    public void Stop() => Engine.Stop();

    [IterationSetup]
    public void LoadFont()
    {
        _font = Font.Load("Fonts/LilitaOne-Regular")!;
        _rows = [.. Names.Select(_ => new Label("name", parent: null, _font, 38) { Size = new(560, 70) })];
    }

    [Benchmark(Baseline = true)]
    [InvocationCount(1)]
    public int LayOutAPageOfNames() => LayOut();

    [Benchmark]
    [InvocationCount(1)]
    public int LayOutAPageOfNamesAndFindTheirLetters()
    {
        LayOut();
        _font.Settle();
        return LayOut();
    }

    private int LayOut()
    {
        int lines = 0;
        foreach (var (row, name) in _rows.Zip(Names))
        {
            row.Text = name;
            lines += row.LineCount;
        }

        return lines;
    }
}
