namespace QuindleVimble.Platform;

/// <summary>
/// A behaviour or a look attached to a <see cref="Platform.Node"/>. It is called each frame by implementing
/// <see cref="IUpdate"/> or <see cref="IAfterUpdate"/>, and it hosts routines.
/// </summary>
public abstract class Component
{
    public Node Node { get; private set; } = null!;

    public bool IsGone { get; private set; }

    /// <summary>Whether the component is enabled on a live node.</summary>
    public bool IsLive { get; private set; }

    /// <summary>A disabled component is neither updated nor drawn, and its routines stop.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLiveness();
        }
    } = true;

    /// <summary>
    /// Counts the times that all routines were stopped; a routine lives while its own count is current.
    /// </summary>
    internal int RoutineEra { get; private set; }

    /// <summary>
    /// Runs a routine at once up to its first wait, and from then on until it ends or this host stops.
    /// </summary>
    public RunningRoutine Start(Routine routine) => Scheduler.Start(routine, this);

    public void StopRoutines() => RoutineEra++;

    /// <summary>Takes the component off its node.</summary>
    public void Remove()
    {
        Node.Remove(this);
        Dismantle();
    }

    /// <summary>Called once, when the component has its node. It may already start routines.</summary>
    protected virtual void OnAttached()
    {
    }

    /// <summary>Called whenever the component becomes live, the first time right after it is attached.</summary>
    protected virtual void OnActivated()
    {
    }

    /// <summary>Called whenever the component stops being live, also before it is destroyed.</summary>
    protected virtual void OnDeactivated()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    internal void AttachTo(Node node)
    {
        Node = node;
        IsGone = node.IsGone;
        IsLive = Enabled && node.IsLive;
        Scene.Enrol(this);
        OnAttached();
        if (IsLive)
            OnActivated();
    }

    internal void RefreshLiveness()
    {
        bool live = Enabled && !IsGone && Node is { IsLive: true };
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
        {
            OnActivated();
        }
        else
        {
            StopRoutines();
            OnDeactivated();
        }
    }

    internal void Dismantle()
    {
        if (IsGone)
            return;

        IsGone = true;
        RefreshLiveness();
        OnDestroyed();
    }
}
