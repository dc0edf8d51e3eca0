namespace QuindleVimble.Client;

internal sealed partial class MapScreen
{
    /// <summary>How far beyond the view, in view heights, the map is kept standing.</summary>
    private const float CullMargin = 0.6f;

    /// <summary>How many pages beyond a page that is built have their pictures decoded.</summary>
    private const int LookAhead = 2;

    private static readonly float[] PuffX = [-10, 90, 175, 270, 360, 450, 540, 610];

    private readonly List<Chunk> _chunks = [];
    private Box _pictures = null!;
    private Box _decor = null!;
    private Box _nodes = null!;

    private void PlanChunks()
    {
        _chunks.Add(new Chunk(0, Pad, () => [PagePicture("road_ground", cy: Pad / 2, h: Pad + 4)]));
        foreach (int page in Enumerable.Range(0, Pages))
            _chunks.Add(new Chunk(FootOf(page), FootOf(page + 1), () => BuildPage(page)));

        _chunks.Add(new Chunk(SkyLine - 120, TotalH, () => [CloudBank(SkyLine + 10), ComingSoon()]));
    }

    private void Cull()
    {
        float view = _scroll.Height;
        foreach (var chunk in _chunks)
            chunk.ShowWithin(ViewBottom - CullMargin * view, ViewBottom + (1 + CullMargin) * view);

        _sky.Active = ViewBottom < 0 || ViewBottom + view > SkyLine;
        UpdateJump(ViewBottom, view);
    }

    private Node[] BuildPage(int page)
    {
        // Asking for the pictures of the pages ahead has them decoded by the time a fling reaches them.
        for (int ahead = 1; ahead <= LookAhead; ahead++)
        {
            Art.Screen(PageArt(page - ahead));
            Art.Screen(PageArt(page + ahead));
        }

        var picture = PagePicture(PageArt(page), FootOf(page) + PageH / 2, PageH);
        var stops = Ui.Rect(_nodes, $"Page{page}").Fill();
        foreach (int level in LevelsOn(page))
            Stop(stops, level);

        return page == 0 ? [picture, stops] : [picture, stops, CloudBank(FootOf(page) + 6)];
    }

    /// <summary>A page's picture. Until it is decoded, the sky shows in its place.</summary>
    private Picture PagePicture(string art, float cy, float h) =>
        At(Ui.Image(_pictures, Art.Screen(art), name: "picture"), W / 2, cy, W, h);

    /// <summary>Two rows of bobbing puffs that hide the seam between two pages.</summary>
    private Box CloudBank(float y)
    {
        var bank = At(Ui.Rect(_decor, "clouds"), W / 2, y, W, 200);
        var bobs = bank.Add(new Bobs());
        for (int row = 0; row < 2; row++)
        {
            foreach (var (j, x) in PuffX.Index())
            {
                float size = (53 * row + 37 * j) % 5 * 35 + 200;
                float lift = (11 * row + 29 * j) % 4 * 14 + (row == 0 ? 40 : -15);
                var puff = Ui.Image(bank, MapAmbient.Cloud, Color.White.WithAlpha(row == 0 ? 0.88f : 0.97f), "puff")
                    .AtLeft(x + 45 * row, lift, size, 0.62f * size);
                bobs.Add(puff, amplitude: j % 3 + 3, speed: 0.35f + 0.11f * j);
            }
        }

        return bank;
    }

    /// <summary>
    /// A stretch of the map that is built when it first comes near, and switched off while it is far.
    /// </summary>
    private sealed class Chunk(float y0, float y1, Func<Node[]> build)
    {
        private Node[]? _parts;

        public void ShowWithin(float low, float high)
        {
            bool near = low <= y1 && high >= y0;
            if (near)
                _parts ??= build();

            foreach (var part in _parts ?? [])
                part.Active = near;
        }
    }
}
