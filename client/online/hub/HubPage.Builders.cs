namespace QuindleVimble.Client;

// Each builder takes a centre and a size in design pixels. Art that is given by name is the hub's own.
internal abstract partial class HubPage
{
    protected Picture Pic(string art, float x, float y, float w, float h, Band? band = null) =>
        Pic(Art.Hub(art), x, y, w, h, art, band);

    protected Picture Pic(Sprite? sprite, float x, float y, float w, float h, string name, Band? band = null) =>
        At(Ui.Icon(Node, sprite, name), x, y, w, h, band);

    protected Picture Pill(string art, float x, float y, float w, float h) =>
        At(Ui.Shaped(Node, Art.Hub(art), name: art), x, y, w, h);

    protected Picture Panel(string art, float x, float y, float w, float h, float corner) =>
        At(Ui.Panel9(Node, Art.Hub(art), corner, art), x, y, w, h);

    /// <summary>White, outlined text.</summary>
    protected Label Label(string text, float x, float y, float w, float h, int size, Band? band = null) =>
        At(Ui.Text(Node, text, size), x, y, w, h, band);

    /// <summary>Plum text without outline.</summary>
    protected Label Ink(string text, float x, float y, float w, float h, int size, Align align = Align.MiddleCenter) =>
        At(Ui.Ink(Node, text, size, Plum, align), x, y, w, h);

    /// <summary>Plum text across the middle of the page.</summary>
    protected Label Note(string text, float y, int size, float h) => Ink(text, Middle, y, 820, h, size).Balanced();

    protected Button Btn(
        string art, string? label, float x, float y, float w, float h, Action? click = null, int size = 52) =>
        At(Ui.ArtButton(Node, Art.Hub(art), label, click, size, name: label ?? art), x, y, w, h);

    protected Button Hot(string name, float x, float y, float w, float h, Action click) =>
        At(Ui.Hotspot(Node, click, name), x, y, w, h);
}
