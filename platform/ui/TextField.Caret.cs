namespace QuindleVimble.Platform;

public sealed partial class TextField
{
    private const float BlinkSeconds = 1.06f;
    private const float SelectionAlpha = 0.25f;

    /// <summary>The width of the caret and of the line under composed text, in ems.</summary>
    private const float Stroke = 0.08f;

    private int ShownCaret => _editor.Caret + _composing.Length;

    private float StrokeWidth => Label.FontSize * Stroke;

    private protected override void DrawChildren(DrawList list, float opacity)
    {
        Label.Slide = IsFocused ? SlideToCaret() : 0;
        base.DrawChildren(list, opacity);
        if (!IsFocused)
            return;

        var ink = Label.Color.WithAlpha(Label.Alpha * opacity);
        list.PushClip(Label.ScreenRect);
        if (_composing.Length > 0)
            DrawPlain(list, Label, Between(_editor.Caret, ShownCaret) with { Height = StrokeWidth }, ink);
        if (_editor.HasSelection)
            DrawPlain(list, Label, Between(_editor.SelectionStart, _editor.SelectionEnd), Faint(ink));
        else if (Maths.Wrap(Clock.RealTime - _touchedAt, BlinkSeconds) < BlinkSeconds / 2)
            DrawPlain(list, Label, Between(ShownCaret, ShownCaret) with { Width = StrokeWidth }, ink);
        list.PopClip();
    }

    private static Color Faint(Color ink) => ink.WithAlpha(ink.A * SelectionAlpha);

    /// <summary>The least change of the slide that keeps the caret in view and leaves no gap after the text.</summary>
    private float SlideToCaret()
    {
        float room = Label.Width - StrokeWidth;
        float caret = DistanceTo(ShownCaret);
        float slide = MathF.Min(MathF.Max(Label.Slide, caret - room), caret);
        return MathF.Max(MathF.Min(slide, Label.TextSize.X - room), 0);
    }

    /// <summary>The line between two places of the text, in the label's space.</summary>
    private Rect Between(int from, int to)
    {
        var bounds = Label.Bounds;
        float height = Label.TextSize.Y;
        float left = DistanceTo(from);
        return new Rect(bounds.X + left - Label.Slide, bounds.Centre.Y - height / 2, DistanceTo(to) - left, height);
    }

    /// <summary>How far from the label's left edge a place of the unslid text lies.</summary>
    private float DistanceTo(int index)
    {
        var glyphs = Label.Layout.Glyphs;
        foreach (ref readonly var glyph in glyphs)
        {
            if (glyph.Index >= index)
                return glyph.Pen.X;
        }

        return glyphs.IsEmpty ? 0 : glyphs[^1].Right;
    }

    private int IndexAt(float localX)
    {
        float distance = localX - Label.Bounds.X + Label.Slide;
        foreach (ref readonly var glyph in Label.Layout.Glyphs)
        {
            if (distance < (glyph.Pen.X + glyph.Right) / 2)
                return glyph.Index;
        }

        return Text.Length;
    }
}
