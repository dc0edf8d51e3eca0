namespace QuindleVimble.Platform;

/// <summary>
/// A named object of the scene, with a place in its parent, children and components. Destroying one takes effect at
/// once and is safe at any moment; what is left of it can still be read and written, and says <see cref="IsGone"/>.
/// </summary>
public partial class Node
{
    private SnapshotList<Node> _children = new();
    private bool _active = true;

    /// <summary>
    /// Makes a node in front of its parent's other children; without a parent, at the top of the scene.
    /// </summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent ?? Scene.Root;
        IsGone = Parent is { IsGone: true };
        IsLive = Parent is null or { IsLive: true };
        if (!IsGone)
            Parent?._children.Add(this);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>
    /// The children from back to front, as they are now: later changes don't disturb a walk over them.
    /// </summary>
    public ArraySegment<Node> Children => _children.Snapshot;

    public bool IsGone { get; private set; }

    /// <summary>Whether this node and all above it are active, so that it is updated and drawn.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Switching a node off hides it with all below it, and stops their routines.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshLiveness();
        }
    }

    /// <summary>Moves the node under another parent, in front of its children, keeping its local placement.</summary>
    public void MoveUnder(Node parent)
    {
        if (parent.IsGone)
            Destroy();
        if (IsGone)
            return;

        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Moved();
        RefreshLiveness();
    }

    public void BringToFront() => Reorder(int.MaxValue);

    public void SendToBack() => Reorder(0);

    /// <summary>Gives the node another place among its siblings, 0 being the back.</summary>
    public void Reorder(int index)
    {
        if (Parent is null)
            return;

        index = Math.Clamp(index, 0, Parent.Children.Count - 1);
        if (Parent.Children[index] == this)
            return;

        Parent._children.Remove(this);
        Parent._children.Insert(index, this);
    }

    /// <summary>The first child of that name.</summary>
    public Node? Child(string name)
    {
        foreach (var child in Children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    /// <summary>Every node below this one, in drawing order.</summary>
    public IEnumerable<Node> Descendants() => Children.SelectMany(child => child.Descendants().Prepend(child));

    public void Destroy()
    {
        if (IsGone)
            return;

        Parent?._children.Remove(this);
        Dismantle();
    }

    public void DestroyChildren()
    {
        var children = Children;
        _children.Clear();
        foreach (var child in children)
            child.Dismantle();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    private void Dismantle()
    {
        IsGone = true;
        IsLive = false;
        DestroyChildren();
        foreach (var component in Components)
            component.Dismantle();

        Parent = null;
    }

    private void RefreshLiveness()
    {
        bool live = _active && !IsGone && Parent is null or { IsLive: true };
        if (live == IsLive)
            return;

        IsLive = live;
        foreach (var component in Components)
            component.RefreshLiveness();
        foreach (var child in Children)
            child.RefreshLiveness();
    }
}
