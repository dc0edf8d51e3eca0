namespace QuindleVimble.Platform;

public partial class Box
{
    private const float Invisible = 0.5f / 255;

    private Vector2 _paintedSize;

    /// <summary>Fades the box with everything in it. A faded box still takes the pointer.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether the box and everything in it is seen, and hit, only inside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether the box catches the pointer, seen or not, and so keeps it from whatever lies behind.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Draws the box's own look, behind its children.</summary>
    private protected virtual void Draw(DrawList list, float opacity)
    {
    }

    private protected virtual void DrawChildren(DrawList list, float opacity)
    {
        foreach (var child in Children)
        {
            if (child.IsLive && child is Box box)
                box.Paint(list, opacity);
        }
    }

    private protected static bool IsSeen(Color color) => color.A > Invisible;

    internal void Paint(DrawList list, float opacity)
    {
        opacity *= Opacity;
        if (opacity <= Invisible || Scale.X == 0 || Scale.Y == 0)
            return;

        TellOfResizing();
        if (Clips)
            list.PushClip(ScreenRect);
        Draw(list, opacity);
        DrawChildren(list, opacity);
        if (Clips)
            list.PopClip();
    }

    /// <summary>
    /// The frontmost box, this one or one inside it, that takes the pointer at a point of the screen.
    /// </summary>
    /// <param name="held">A box that counts as lying under the point wherever it has moved to.</param>
    internal Box? Hit(Vector2 point, Box? held)
    {
        if (!IsLive || (Clips && !Contains(point)))
            return null;

        var children = Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if ((children[i] as Box)?.Hit(point, held) is { } hit)
                return hit;
        }

        return TakesPointer && (this == held || Contains(point)) ? this : null;
    }

    private bool Contains(Vector2 screenPoint) => Bounds.Contains(ToLocal(screenPoint));

    private void TellOfResizing()
    {
        if (Components.Count == 0 || Size == _paintedSize)
            return;

        _paintedSize = Size;
        foreach (var component in Components)
        {
            if (component.IsLive && component is IResize listener)
                Log.Guard(static listener => listener.Resized(), listener);
        }
    }
}
