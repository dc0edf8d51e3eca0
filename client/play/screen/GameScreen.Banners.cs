namespace QuindleVimble.Client;

internal sealed partial class GameScreen
{
    private const int LongestBigBanner = 18;

    private Box _fx = null!;
    private Label _banner = null!;
    private RunningRoutine? _bannerCo;

    /// <summary>Throws a word or a line over the middle of the board, in place of the one that is there.</summary>
    public void ShowBanner(string text)
    {
        _bannerCo?.Stop();
        if (Visible)
            _bannerCo = _root.Start(Flourish(_banner, text));
    }

    private void BuildBanner(Box screen)
    {
        _fx = Ui.Rect(screen, "FloatLayer").Fill();
        _banner = Ui.Text(screen, "", size: 110, name: "banner").AtCentre(0, 120, 1000, 220).Hidden();
    }

    private static async Routine Flourish(Label banner, string text)
    {
        banner.Text = text;
        banner.FontSize = text.Length <= LongestBigBanner ? 118 : 72;
        banner.Active = true;
        await Tween.Run(0.4f, k => (banner.Scale, banner.Rotation) = (new Vector2(Ease.OutBack(k)), -6 * (1 - k)));
        await Wait.Seconds(0.65f);
        await Tween.Run(0.2f, k => banner.Scale = new Vector2(1 - k));
        banner.Active = false;
    }

    /// <summary>Lets a text rise from a place on the board and fade.</summary>
    private void Float(Vector2 world, string text, Color color, float size)
    {
        if (!Visible)
            return;

        var at = _fx.ToLocal(_root.Cam.ToScreen(world));
        var label = Ui.Text(_fx, text, (int)MathF.Round(size * 58), color).AtCentre(at.X, at.Y, 600, 140);
        label.Position = label.Position with { X = WithinScreen(at.X, label.TextSize.X) };
        _root.Start(Rise(label));
    }

    /// <summary>Moves a text that would stand out past a side of the screen in, so that it is read whole.</summary>
    private float WithinScreen(float x, float textWidth)
    {
        // The text swells a little past its size as it pops up, and its outline lies outside its letters.
        const float Swell = 1.12f;
        const float Margin = 16;
        float room = MathF.Max(0, _fx.Width / 2 - Swell * textWidth / 2 - Margin);
        return Math.Clamp(x, -room, room);
    }

    private static async Routine Rise(Label text)
    {
        var start = text.Position;
        await Tween.Run(0.9f, k =>
        {
            text.Position = start + new Vector2(0, 140 * Ease.OutCubic(k));
            text.Scale = new Vector2(Ease.OutBack(Maths.Fraction(0, 0.15f, k)));
            text.Alpha = Maths.Fraction(1, 0.6f, k);
        });
        text.Destroy();
    }

    /// <summary>Wobbles a box by its pivot, so that shakes that overlap still leave it where it was.</summary>
    private static Routine Shake(Box box) => Tween.Run(
        0.25f, k => box.Pivot = box.Pivot with { X = 0.5f - (1 - k) * 12 * MathF.Sin(40 * k) / box.Width });
}
