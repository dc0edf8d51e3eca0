namespace QuindleVimble.Platform;

public partial class Node
{
    private SnapshotList<Component> _components = new();

    public ArraySegment<Component> Components => _components.Snapshot;

    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The node's first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on this node and below it, in drawing order.</summary>
    public IEnumerable<T> AllBelow<T>() => Descendants().Prepend(this).SelectMany(node => node.Components.OfType<T>());

    internal void Remove(Component component) => _components.Remove(component);
}
