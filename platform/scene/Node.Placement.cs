namespace QuindleVimble.Platform;

public partial class Node
{
    private Matrix3x2 _toWorld;
    private bool _toWorldIsKnown;

    /// <summary>Where the node is in its parent, with y upwards.</summary>
    public Vector2 Position
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Scale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>The node's turn in degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 WorldPosition
    {
        get => ToWorld.Translation;
        set => Position += Parent is null ? value - WorldPosition : Parent.ToLocal(value) - Origin;
    }

    /// <summary>Takes a point of this node's own space into the world.</summary>
    public Matrix3x2 ToWorld
    {
        get
        {
            if (!_toWorldIsKnown)
            {
                _toWorld = Parent is null ? ToParent : ToParent * Parent.ToWorld;
                _toWorldIsKnown = true;
            }

            return _toWorld;
        }
    }

    /// <summary>Where the node's own (0, 0) lies in its parent's space.</summary>
    protected virtual Vector2 Origin => Position;

    private Matrix3x2 ToParent
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var origin = Origin;
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, origin.X, origin.Y);
        }
    }

    /// <summary>A point of this node's own space, in the world.</summary>
    public Vector2 InWorld(Vector2 local) => Vector2.Transform(local, ToWorld);

    /// <summary>
    /// A point of the world, in this node's own space; not a number while the node is scaled to nothing.
    /// </summary>
    public Vector2 ToLocal(Vector2 world)
    {
        Matrix3x2.Invert(ToWorld, out var fromWorld);
        return Vector2.Transform(world, fromWorld);
    }

    /// <summary>Forgets where this node and all below it are in the world.</summary>
    protected void Moved()
    {
        if (!_toWorldIsKnown)
            return;

        _toWorldIsKnown = false;
        foreach (var child in Children)
            child.Moved();
    }

    /// <summary>Sets one of the values that decide where the node is.</summary>
    protected void Change<T>(ref T current, T wanted)
        where T : IEquatable<T>
    {
        if (current.Equals(wanted))
            return;

        current = wanted;
        Moved();
    }
}
