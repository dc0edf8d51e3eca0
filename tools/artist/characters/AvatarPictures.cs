/*
 * Turns a table of heads, shirt colours and backdrops into recipes for round portraits. Recipes
 * pairs each row with its index, and nothing is modelled until a recipe's Paint runs. Bust then
 * sets the head on shoulders and a collar, and Medallion draws it over a Sunburst inside a
 * circular clip.
 */
using SkiaSharp;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The round portraits that players choose from. A player's save holds a place in this list.</summary>
internal static class AvatarPictures
{
    private const int Size = 256;
    private const float Radius = Size / 2f;
    private const int Rays = 12;

    /// <summary>
    /// The index of a row is also the number in its picture's name and decides which way the head
    /// leans. Add new sitters at the end: inserting, removing or reordering rows would give
    /// existing numbers, and so saved choices, a different face.
    /// </summary>
    private static readonly (Func<Shape> Head, Colour Shirt, Colour Backdrop)[] Sitters =
    [
        (Menagerie.Bear, Red, Sky),
        (Folk.Princess, Pink, Yellow),
        (Menagerie.Bunny, Purple, Pink),
        (Folk.Skater, Orange, Lime),
        (Menagerie.Cat, Raspberry, Orange),
        (Menagerie.Puppy, Blue, Green),
        (Folk.Dancer, Purple, Mint),
        (Menagerie.Fox, Green, Blue),
        (Folk.Gingerbread, Green, Red),
        (Menagerie.Panda, Red, Lime),
        (Menagerie.Unicorn, Sky, Purple),
        (Folk.Pirate, Red, Teal),
        (Menagerie.Piglet, Yellow, Blue),
        (Folk.Strawberry, Green, Vanilla),
        (Menagerie.Frog, Purple, Pink),
        (Folk.Wizard, Blue, Lavender),
        (Menagerie.Owl, Teal, Yellow),
        (Folk.Singer, Yellow, Purple),
        (Menagerie.Penguin, Red, Sky),
        (Menagerie.Lion, Red, Green),
        (Folk.Robot, Palette.Steel, Orange),
        (Menagerie.Koala, Orange, Green),
        (Folk.Granny, Purple, Pink),
        (Menagerie.Monkey, Blue, Yellow),
        (Folk.IceCream, Palette.Biscuit, Raspberry),
        (Menagerie.Dragon, Purple, Orange),
        (Folk.Astronaut, White, Purple),
        (Menagerie.Chick, Pink, Teal),
        (Menagerie.Mouse, Red, Blue),
        (Folk.Aviator, MilkChocolate, Sky),
        (Menagerie.Tiger, Blue, Mint),
        (Menagerie.Lamb, Pink, Lavender),
        (Folk.Snowman, Green, Blue),
        (Menagerie.Bee, Berry, Sky),
        (Menagerie.Cow, Red, Lime),
        (Menagerie.Elephant, Yellow, Pink),
        (Menagerie.Octopus, Blue, Teal),
    ];

    public static IEnumerable<Recipe> Recipes => Sitters.Select((sitter, i) =>
        new Recipe($"Social/avatar_{i}", () => Medallion(Bust(sitter.Head(), sitter.Shirt, i), sitter.Backdrop)));

    /// <summary>Neighbours in the list lean opposite ways.</summary>
    private static Shape Bust(Shape head, Colour shirt, int place)
    {
        // Even places give -1 and odd places 1, so place 4 turns the head by -7 and -5 degrees and
        // place 5 by 7 and 5.
        int side = place % 2 * 2 - 1;
        return Group(
            head.TurnX(-4).TurnY(7 * side).TurnZ(5 * side),
            Ellipsoid(1.05f, 0.9f, 0.7f).Up(-1.65f).Paint(Heads.Soft(shirt)),
            Torus(0.5f, 0.14f).TurnX(12).Up(-0.98f).Paint(Heads.Soft(shirt.Lighter(0.55f))));
    }

    /// <summary>
    /// The caller owns the returned bitmap; only the canvas is disposed here.
    /// </summary>
    private static SKBitmap Medallion(Shape bust, Colour backdrop)
    {
        var picture = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        // Clearing has to come before the clip, so that the corners outside the circle become
        // transparent too. The clip then bounds both the backdrop and the bust.
        canvas.Clear();
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Size, Size), Radius), antialias: true);
        Sunburst(canvas, backdrop);
        // The scale and centre are fractions of Size, so the framing follows if it changes. At 256
        // they are 80.64 and (128, 136.96), which puts the centre slightly below the middle.
        Studio.Front.ShootFrame(bust, Size, Size, Size * 0.315f, new SKPoint(Radius, Size * 0.535f))
            .Fit(canvas, SKRect.Create(Size, Size));
        return picture;
    }

    private static void Sunburst(SKCanvas canvas, Colour colour)
    {
        // Without explicit positions the shades are spread evenly: palest at the centre, the
        // middle one halfway out and the full colour at the rim.
        SKColor[] shades = [colour.Lighter(0.7f), colour.Lighter(0.45f), colour];
        using var glow = new SKPaint();
        glow.Shader = SKShader.CreateRadialGradient(new(Radius, Radius), Radius, shades, SKShaderTileMode.Clamp);
        canvas.DrawPaint(glow);

        // Each wedge starts 360 / 12 = 30 degrees after the last and sweeps 15, leaving equal gaps
        // between them. The low alpha lets the gradient show through.
        using var ray = new SKPaint { Color = SKColors.White.WithAlpha(48), IsAntialias = true };
        for (int i = 0; i < Rays; i++)
            canvas.DrawArc(SKRect.Create(Size, Size), 360f * i / Rays, 180f / Rays, useCenter: true, ray);
    }
}
