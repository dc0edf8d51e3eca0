namespace QuindleVimble.Client;

/// <summary>A picture as a function: the colour at each point. It is called from many threads at once.</summary>
internal delegate Color Recipe(Vector2 point);

/// <summary>Turns recipes into pixels, on all cores.</summary>
internal static class Painter
{
    /// <summary>The recipe is given the centre of each pixel, in pixels from the lower left corner.</summary>
    public static Pixmap Paint(int width, int height, Recipe recipe)
    {
        var pixels = new Pixmap(width, height);
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
                pixels[x, y] = recipe(new Vector2(x + 0.5f, y + 0.5f));
        });
        return pixels;
    }

    /// <summary>A small soft sprite, which is only ever drawn larger and so needs no mipmaps.</summary>
    public static Sprite PlainSprite(string name, int width, int height, Recipe recipe) =>
        new(new ImageTexture(name, Paint(width, height, recipe), mipmaps: false));
}
