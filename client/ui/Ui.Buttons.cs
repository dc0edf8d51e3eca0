namespace QuindleVimble.Client;

internal static partial class Ui
{
    /// <summary>
    /// A picture that clicks and squashes when pressed. Its children are "body" and, if it has one, "label".
    /// </summary>
    public static Button ArtButton(
        Node parent, Sprite? art, string? label, Action? onClick, int fontSize = 52, string name = "button")
    {
        var button = Hotspot(parent, onClick, name);
        Shaped(button, art, name: "body").Fill();
        Caption(button, label, fontSize)?.Fill(l: 10, b: 6, r: 10);
        return button;
    }

    /// <summary>A pill button of flat colour on a darker lip.</summary>
    public static Button Button(
        Node parent, string? label, Color color, Action? onClick, int fontSize = 52, string name = "button")
    {
        var button = Hotspot(parent, onClick, name);
        AddFlatBody(button, CandyArt.UiPill, color, lipShade: 0.62f, lipDrop: 10);
        Caption(button, label, fontSize)?.Fill(l: 8, b: 4, r: 8);
        return button;
    }

    /// <summary>A glossy disc of flat colour with an icon on it.</summary>
    public static Button CircleButton(Node parent, Sprite? icon, Color color, Action? onClick, string name = "circle")
    {
        var button = Hotspot(parent, onClick, name);
        AddFlatBody(button, CandyArt.UiCircle, color, lipShade: 0.6f, lipDrop: 8);
        Image(button, CandyArt.UiGlow, Color.White.WithAlpha(0.35f), "gloss").Anchor(0.15f, 0.5f, 0.85f, 0.95f);
        if (icon is not null)
            Icon(button, icon, "icon").Anchor(0.17f, 0.17f, 0.83f, 0.83f);
        return button;
    }

    /// <summary>A button with no look of its own, to lay over something painted. It makes the click sound.</summary>
    public static Button Hotspot(Node parent, Action? onClick, string name = "hotspot", bool squish = true)
    {
        var button = new Button(name, parent, WithClickSound(onClick));
        if (squish)
            button.Add<Squish>();
        return button;
    }

    /// <summary>An action with the click sound before it, as the kit's buttons have.</summary>
    public static Action WithClickSound(Action? action) => () =>
    {
        Sfx.I?.Click();
        action?.Invoke();
    };

    extension(Button button)
    {
        /// <summary>The picture of a button that the kit made.</summary>
        public Picture Body => button.Find<Picture>("body")!;

        /// <summary>The text of a button that the kit made with one.</summary>
        public Label Label => button.Find<Label>("label")!;
    }

    private static Label? Caption(Button button, string? label, int fontSize) =>
        string.IsNullOrEmpty(label) ? null : Text(button, label, fontSize, name: "label");

    private static void AddFlatBody(Button button, Sprite shape, Color color, float lipShade, float lipDrop)
    {
        Image(button, shape, color.Shaded(lipShade).WithAlpha(1), "lip").Fill(b: -lipDrop, t: lipDrop);
        Image(button, shape, color, "body").Fill();
    }
}
