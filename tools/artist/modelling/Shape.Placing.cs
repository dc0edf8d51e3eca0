namespace QuindleVimble.Artist;

internal abstract partial class Shape
{
    public Shape Move(float x, float y, float z = 0) => Move(new Vector3(x, y, z));

    public Shape Move(Vector3 by) => Transform(Matrix4x4.CreateTranslation(by));

    public Shape Move(Vector2 by, float z = 0) => Move(by.X, by.Y, z);

    public Shape Up(float y) => Move(0, y);

    public Shape Forward(float z) => Move(0, 0, z);

    /// <summary>Lifted or lowered until its bounds stand on y = 0.</summary>
    public Shape Grounded() => Up(-Bounds.Min.Y);

    /// <summary>Moved until its bounds are centred on the origin.</summary>
    public Shape Centred() => Move(-Bounds.Centre);

    /// <summary>Tips the top towards the viewer; at 90 an upright thing points at the viewer.</summary>
    public Shape TurnX(float degrees) => Transform(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Turns the front to the right.</summary>
    public Shape TurnY(float degrees) => Transform(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Turns anticlockwise, as the viewer sees it.</summary>
    public Shape TurnZ(float degrees) => Transform(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Left and right exchanged.</summary>
    public Shape Flip() => Scale(-1, 1, 1);

    /// <summary>Itself and its reflection, left and right.</summary>
    public Shape Mirror() => this + Flip();

    /// <summary>Itself and its reflection, front and back.</summary>
    public Shape MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>Copies round the upright axis, the first pushed towards the viewer by the radius.</summary>
    public Shape Ring(int count, float radius = 0) => Solids.Many(count, i => Forward(radius).TurnY(360f * i / count));

    /// <summary>Copies round a clock face, the first pushed up by the radius.</summary>
    public Shape Rosette(int count, float radius = 0) => Solids.Many(count, i => Up(radius).TurnZ(360f * i / count));

    /// <summary>Copies a step apart, centred on where it stands.</summary>
    public Shape Row(int count, float x, float y = 0, float z = 0) =>
        Solids.Many(count, i => Move(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>A copy moved to each of the places.</summary>
    public Shape At(params IEnumerable<Vector3> places) => Solids.Group(places.Select(Move));

    public virtual Shape Transform(Matrix4x4 matrix) => new Placed(this, matrix);
}
