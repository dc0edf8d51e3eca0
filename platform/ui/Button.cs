namespace QuindleVimble.Platform;

/// <summary>
/// A box that acts on a click. It has no look of its own, and takes the pointer all over its rectangle.
/// </summary>
public sealed class Button : Box, IClick
{
    public Button(string name, Node? parent, Action? click = null)
        : base(name, parent)
    {
        Click = click;
        TakesPointer = true;
    }

    public Action? Click { get; set; }

    /// <summary>A button that is not enabled still catches clicks, and does nothing.</summary>
    public bool Enabled { get; set; } = true;

    void IClick.Clicked(PointerEvent pointer)
    {
        if (Enabled)
            Click?.Invoke();
    }
}
