namespace QuindleVimble.Client;

/// <summary>Makes and sizes the sprites of the board, where one unit is one cell.</summary>
internal static class BoardSprites
{
    private const int MostPips = 4;
    private const float PipSpacing = 0.15f;

    private static readonly Vector2 PipsBelowCentre = new(0, -0.36f);
    private static readonly Color PipColor = new(1, 0.97f, 0.85f);
    private static readonly Color PipRim = new(0.35f, 0.12f, 0.25f, 0.9f);

    /// <summary>A sprite on a new child node, in the material that shimmers in the bonus mode.</summary>
    public static SpriteView NewSr(this Node parent, string name, Sprite? sprite, int order, Vector2 at = default) =>
        new Node(name, parent) { Position = at }.Add(new SpriteView(sprite, order) { Material = CandyArt.CandyMat });

    public static SpriteView Tinted(this SpriteView view, Color tint)
    {
        view.Tint = tint;
        return view;
    }

    public static SpriteView Scaled(this SpriteView view, float scale)
    {
        view.Node.Scale = new Vector2(scale);
        return view;
    }

    public static SpriteView With(this SpriteView view, Material material)
    {
        view.Material = material;
        return view;
    }

    /// <summary>Scales a sprite so that its longer side spans so many cells.</summary>
    public static SpriteView FitSprite(this SpriteView view, float cells) =>
        view.Sprite is { Size: var size } ? view.Scaled(cells / MathF.Max(size.X, size.Y)) : view;

    /// <summary>Shows two or more hit points as up to four dots under a sprite, which must be sized first.</summary>
    public static void Pips(this SpriteView view, int count, int order)
    {
        var pips = view.Node.Child("pips");
        if (count < 2)
        {
            pips?.Active = false;
            return;
        }

        pips ??= NewPips(view.Node, order);
        pips.Active = true;
        pips.Scale = new Vector2(1 / MathF.Max(view.Node.Scale.X, 0.01f));
        pips.Position = PipsBelowCentre * pips.Scale;

        int shown = Math.Min(count, MostPips);
        for (int i = 0; i < MostPips; i++)
        {
            pips.Children[i].Active = i < shown;
            pips.Children[i].Position = new Vector2((i - (shown - 1) / 2f) * PipSpacing, 0);
        }
    }

    private static Node NewPips(Node owner, int order)
    {
        var pips = new Node("pips", owner);
        for (int i = 0; i < MostPips; i++)
        {
            var dot = pips.NewSr("dot", CandyArt.UiCircle, order).With(Material.Default);
            dot.Tinted(PipColor).FitSprite(0.13f);
            dot.Node.NewSr("rim", CandyArt.UiCircle, order - 1).With(Material.Default).Tinted(PipRim).Scaled(1.45f);
        }

        return pips;
    }
}
