namespace QuindleVimble.Platform;

/// <summary>How to draw rectangles of one local space: with what, in which tint, and where they land.</summary>
/// <param name="ToValues">Takes a local point to the two values that the shader is given there.</param>
public readonly record struct Brush(Material Material, Color Tint, Matrix3x2 ToScreen, Matrix3x2 ToValues = default);

public sealed partial class DrawList
{
    /// <summary>Stretches a part of a texture, given in fractions, over a local rectangle.</summary>
    public void Stretch(Texture texture, Rect uv, Rect area, in Brush brush)
    {
        uint tint = brush.Tint.Packed;
        Quad(
            texture,
            brush.Material,
            Corner(area.Min, uv.Min, tint, brush),
            Corner(new Vector2(area.Right, area.Y), new Vector2(uv.Right, uv.Y), tint, brush),
            Corner(area.Max, uv.Max, tint, brush),
            Corner(new Vector2(area.X, area.Top), new Vector2(uv.X, uv.Top), tint, brush));
    }

    public void Stretch(Sprite sprite, Rect area, in Brush brush) => Stretch(sprite.Texture, sprite.Uv, area, brush);

    /// <summary>
    /// Draws a sprite in nine slices, its border <paramref name="unitsPerPixel"/> local units a pixel wide. Where the
    /// area is too small for the border, the border is squeezed.
    /// </summary>
    public void Slice(Sprite sprite, Rect area, float unitsPerPixel, in Brush brush)
    {
        var border = sprite.Border;
        var texel = new Vector2(1f / sprite.Texture.Width, 1f / sprite.Texture.Height);
        var xs = Cuts(area.X, area.Width, border.Left * unitsPerPixel, border.Right * unitsPerPixel);
        var ys = Cuts(area.Y, area.Height, border.Bottom * unitsPerPixel, border.Top * unitsPerPixel);
        var us = Cuts(sprite.Uv.X, sprite.Uv.Width, border.Left * texel.X, border.Right * texel.X);
        var vs = Cuts(sprite.Uv.Y, sprite.Uv.Height, border.Bottom * texel.Y, border.Top * texel.Y);

        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var slice = Cell(xs, ys, column, row);
                if (!slice.IsEmpty)
                    Stretch(sprite.Texture, Cell(us, vs, column, row), slice, brush);
            }
        }
    }

    private static Vertex Corner(Vector2 point, Vector2 uv, uint tint, in Brush brush) =>
        new(Vector2.Transform(point, brush.ToScreen), uv, tint, Vector2.Transform(point, brush.ToValues));

    private static Vector4 Cuts(float start, float length, float near, float far)
    {
        float squeeze = near + far > length && length > 0 ? length / (near + far) : 1;
        return new Vector4(start, start + near * squeeze, start + length - far * squeeze, start + length);
    }

    private static Rect Cell(Vector4 xs, Vector4 ys, int column, int row) =>
        Rect.Between(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
}
