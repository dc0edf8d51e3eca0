namespace QuindleVimble.Client;

/// <summary>
/// Modal cards. Each stands in a holder on a "Shade", by which name it is found, closed and cleared away.
/// </summary>
internal static class Dialogs
{
    /// <summary>The name of every modal cover, and of nothing else.</summary>
    public const string ShadeName = "Shade";

    public const float CardWidth = 900;

    public const float RimWidth = 15;

    private static readonly Color Dusk = new(0.25f, 0.02f, 0.2f, 0.6f);
    private static readonly Color Paper = new(1, 0.87f, 0.93f);

    /// <summary>Pops up a pink card with a title ribbon, and returns the rectangle to put its content in.</summary>
    public static Box Card(Box parent, string title, float height, GameRoot root)
    {
        var rim = Ui.Rect(Shade(parent), "Rim").AtCentre(0, 0, CardWidth + 2 * RimWidth, height + 2 * RimWidth);
        AddTrimmings(rim);
        var card = Ui.Panel(rim, Paper, "Card").Fill(RimWidth, RimWidth, RimWidth, RimWidth);
        Ui.Image(card, CandyArt.UiSheen, Color.White.WithAlpha(0.6f), "gloss")
            .Anchor(0, 0.55f, 1, 1, l: 12, r: 12, t: 12);

        var ribbon = Ui.Shaped(card, Art.Ui("btn_pink"), name: "title").AtTop(0, 20, 620, 150);
        Ui.Text(ribbon, title, size: 66).Fill(l: 40, b: 8, r: 40).Unwrapped().BestFit(30, 66);
        root.Start(Ui.PopIn(rim));
        return card;
    }

    /// <summary>A cover over all of the parent that keeps touches from it; a dark berry unless coloured.</summary>
    public static Picture Shade(Box parent, Color? color = null) =>
        Ui.Image(parent, sprite: null, color ?? Dusk, ShadeName).Fill().Blocking();

    /// <summary>Takes a card away with its shade. One that is already gone is left alone.</summary>
    public static void Close(Box? card)
    {
        if (card?.Parent?.Parent is { Name: ShadeName } shade)
            shade.Destroy();
    }

    /// <summary>Takes away every card and cover that stands directly on a parent.</summary>
    public static void CloseAll(Node parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == ShadeName)
                child.Destroy();
        }
    }

    /// <summary>What a button does that closes its card and then, if anything, something else.</summary>
    public static Action Closing(Box card, Action? then = null) => () =>
    {
        Close(card);
        then?.Invoke();
    };

    /// <summary>The sugar rim, with a lollipop tucked behind it on each side of the title.</summary>
    private static void AddTrimmings(Box rim)
    {
        const float Bleed = -CandyArt.CardBleed;
        Ui.Icon(rim, Art.Hub("lolly_pink"), "lolly").AtTop(-372, -14, 170, 220);
        Ui.Icon(rim, Art.Hub("lolly_orange"), "lolly").AtTop(372, -14, 170, 220);
        Ui.Image(rim, CandyArt.CardRim, name: "sugar").Fill(Bleed, Bleed, Bleed, Bleed);
    }
}
