namespace QuindleVimble.Client;

/// <summary>
/// Where the rows of a list lie in its content: the first one's top, the step from row to row, their height and their
/// margin at each side.
/// </summary>
internal readonly record struct RowSpacing(float Top, float Pitch, float Height, float Margin = 0)
{
    /// <summary>How far below the content's top the row of an index begins.</summary>
    public float TopOf(int index) => Top + Pitch * index;
}

/// <summary>
/// The rows of a list of any length in a scroll view, of which only those in and near the view stand: a row is built
/// as it comes near and taken down as it leaves, so that a long list costs no more than a few screenfuls. The content
/// holds the height of every row, so each one can be scrolled to. Following the scroll makes no garbage of its own;
/// what a row's builder makes is made only in the frame in which that row comes near.
/// </summary>
internal sealed class RowWindow
{
    /// <summary>
    /// How far beyond each edge of the view, in view heights, rows are kept standing: a fling finds them built, and
    /// their pictures decoded.
    /// </summary>
    private const float Ahead = 1;

    private readonly ScrollView _view;
    private readonly Box _content;
    private readonly int _count;
    private readonly RowSpacing _spacing;
    private readonly Action<Box, int> _build;

    /// <summary>The rows that stand, each in the place of its index modulo the length of the array.</summary>
    private Standing[] _standing = [];

    /// <param name="build">Fills a new row, already placed in the content, with the item of an index.</param>
    public RowWindow(ScrollView view, Box content, int count, RowSpacing spacing, Action<Box, int> build)
    {
        (_view, _content, _count, _spacing, _build) = (view, content, count, spacing, build);
        view.Scrolled += Follow;
        Follow();
    }

    /// <summary>Builds the rows that have come near the view and takes down those that have left it.</summary>
    private void Follow()
    {
        if (_content.IsGone)
            return;

        var (first, last) = InView();
        int wanted = last - first + 1;
        if (wanted > _standing.Length)
            Widen(wanted);

        int places = _standing.Length;
        for (int place = 0; place < places; place++)
        {
            int index = first + (((place - first) % places) + places) % places;
            if (_standing[place].Index == index && index <= last)
                continue;

            _standing[place].Row?.Destroy();
            _standing[place] = index <= last ? new Standing(index, Build(index)) : Standing.None;
        }
    }

    /// <summary>The first and the last index of the rows in or near the view; with none, the last is lower.</summary>
    private (int First, int Last) InView()
    {
        var viewTop = _view.InWorld(new Vector2(0, _view.Bounds.Max.Y));
        float depth = _content.Bounds.Max.Y - _content.ToLocal(viewTop).Y;
        float seen = _view.Height;
        if (_count == 0 || !float.IsFinite(depth) || seen <= 0)
            return (0, -1);

        var (top, pitch, height, _) = _spacing;
        float from = depth - Ahead * seen;
        float to = depth + (1 + Ahead) * seen;
        int first = (int)Math.Clamp(MathF.Ceiling((from - top - height) / pitch), 0, _count);
        int last = (int)Math.Clamp(MathF.Floor((to - top) / pitch), -1, _count - 1);
        return (first, last);
    }

    /// <summary>Makes room for more rows at once, which only a view that has grown needs.</summary>
    private void Widen(int places)
    {
        foreach (var standing in _standing)
            standing.Row?.Destroy();

        _standing = new Standing[places];
        Array.Fill(_standing, Standing.None);
    }

    private Box Build(int index)
    {
        float top = _spacing.TopOf(index);
        var row = Ui.Rect(_content, "row").Across(_spacing.Margin, top, top + _spacing.Height);
        _build(row, index);
        return row;
    }

    private readonly record struct Standing(int Index, Box? Row)
    {
        public static readonly Standing None = new(-1, null);
    }
}
