namespace QuindleVimble.Artist;

/// <summary>
/// A pinhole camera that looks down at the world's origin, with x to the right, y up and z towards the viewer.
/// Scenes are laid out in picture pixels, which the camera turns into places in the world.
/// </summary>
internal sealed class SceneCamera
{
    /// <summary>How many pixels a unit of length covers at the origin.</summary>
    public const float PixelsPerUnit = 100;

    private readonly Vector3 _up;
    private readonly Vector3 _forward;
    private readonly float _focalLength;

    public SceneCamera(int width, int height, float pitchDegrees, float focalLength)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(pitchDegrees));
        Width = width;
        Height = height;
        _focalLength = focalLength;
        _forward = new Vector3(0, -sin, -cos);
        _up = new Vector3(0, cos, -sin);
        Eye = -_forward * focalLength / PixelsPerUnit;
    }

    public int Width { get; }

    public int Height { get; }

    public Vector3 Eye { get; }

    /// <summary>
    /// The way to the sun, which stands where a model's key light does, only lower for longer shadows.
    /// </summary>
    public Vector3 Sun => Vector3.Normalize(
        Vector3.UnitX * Lighting.Key.X * 1.3f + _up * Lighting.Key.Y * 0.8f - _forward * Lighting.Key.Z);

    /// <summary>A direction as the camera sees it, with z towards the viewer.</summary>
    public Vector3 Seen(Vector3 direction) =>
        new(direction.X, Vector3.Dot(direction, _up), -Vector3.Dot(direction, _forward));

    /// <summary>The ray through a pixel, as long as makes it one unit deep.</summary>
    public Vector3 Ray(Vector2 pixel) =>
        _forward + (Vector3.UnitX * (pixel.X - Width / 2f) + _up * (Height / 2f - pixel.Y)) / _focalLength;

    /// <summary>The point at the given height that a pixel shows.</summary>
    public Vector3 At(Vector2 pixel, float height)
    {
        var ray = Ray(pixel);
        return Eye + ray * ((height - Eye.Y) / ray.Y);
    }

    /// <summary>
    /// The point that a pixel shows on the upright plane that faces the viewer at <paramref name="z"/>.
    /// </summary>
    public Vector3 OnWall(Vector2 pixel, float z)
    {
        var ray = Ray(pixel);
        return Eye + ray * ((z - Eye.Z) / ray.Z);
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, _forward);

    /// <summary>The length that one pixel covers at a point.</summary>
    public float PixelAt(Vector3 point) => DepthOf(point) / _focalLength;

    public Vector2 PixelOf(Vector3 point) =>
        new Vector2(Width, Height) / 2 + new Vector2(point.X, -Vector3.Dot(point - Eye, _up)) / PixelAt(point);

    /// <summary>Takes the world to a <see cref="Raster"/> with so many samples along each side of a pixel.</summary>
    public Matrix4x4 Projection(int samples)
    {
        var x = (Vector3.UnitX * _focalLength + _forward * Width / 2) * samples;
        var y = (-_up * _focalLength + _forward * Height / 2) * samples;
        return Matrix4x4.CreateTranslation(-Eye) * new Matrix4x4(
            x.X, y.X, 0, _forward.X,
            x.Y, y.Y, 0, _forward.Y,
            x.Z, y.Z, 0, _forward.Z,
            0, 0, 1, 0);
    }
}
