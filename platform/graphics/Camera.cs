namespace QuindleVimble.Platform;

/// <summary>The orthographic view of the world, centred on its node.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the world is drawn through: the last one made.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    public float PixelsPerUnit => Screen.Height / (2 * HalfHeight);

    /// <summary>The width and height of the view, in world units.</summary>
    public Vector2 ViewSize => Screen.Size / PixelsPerUnit;

    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(ToScreen(Vector2.Zero));

    public Vector2 ToScreen(Vector2 world) => (world - Node.WorldPosition) * PixelsPerUnit + Screen.Size / 2;

    public Vector2 ToWorld(Vector2 screen) => (screen - Screen.Size / 2) / PixelsPerUnit + Node.WorldPosition;

    protected override void OnAttached() => Main = this;

    protected override void OnDestroyed()
    {
        if (Main == this)
            Main = null;
    }
}
