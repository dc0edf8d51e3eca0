namespace QuindleVimble.Artist;

internal sealed partial class Scene
{
    /// <summary>
    /// A row of hills in turn behind the land's far edge, their tops near the row <paramref name="top"/>.
    /// </summary>
    public void Range(float top, float pixels, float beyond, params Shape[] hills)
    {
        int count = 0;
        for (float x = Between(-40, 60); x < Camera.Width + pixels / 2; x += pixels * Between(0.5f, 0.75f))
        {
            float size = pixels * Between(0.85f, 1.15f);
            float z = Land.FarZ - beyond - Between(2, 4);
            Hang(hills[count++ % hills.Length], x, top + pixels, size, z, Between(-40, 40));
        }
    }

    /// <summary>Hides the land's straight far edge behind a row of the models, if the edge is in sight.</summary>
    public void Fringe(Shape[] models, float height)
    {
        for (float x = 0; x < Camera.Width && _skyline > 0; x += Between(22, 46))
        {
            var edge = Enumerable.Range(0, (int)_skyline).Select(y => GroundAt(new(x, y)))
                .FirstOrDefault(at => at is not null);
            if (edge is not { } top || top.Z > Land.FarZ + 1.5f || Land.IsWet(top + Vector3.UnitZ * 0.4f))
                continue;

            var model = models[_luck.Next(models.Length)];
            var foot = top + new Vector3(0, -0.06f, 0.1f);
            if (!_bans.Any(covers => covers(BoxOf(model, foot, height))))
                Stand(model, foot, height * Between(0.7f, 1.2f), Between(-35, 35));
        }
    }

    /// <summary>Clouds in the sky, and a bank of them behind the hills.</summary>
    public void Clouds(Colour colour)
    {
        Shape[] clouds = [.. Enumerable.Range(0, 3).Select(number => Skyline.Cloud(number, colour))];
        for (int i = 0; i < Camera.Width / 200; i++)
        {
            Hang(
                clouds[i % 3], 230 * i + Between(0, 120), Between(70, _skyline * 0.42f), Between(50, 90),
                Land.FarZ - 24, soft: true);
            Hang(
                clouds[i % 3], 260 * i, _skyline - Between(70, 150), Between(130, 200), Land.FarZ - 30 - i % 2 * 4,
                soft: true);
        }
    }
}
