namespace QuindleVimble.Platform;

/// <summary>The scene's components of one kind, in the order of their making. Those that are gone drop out.</summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<(Component Component, T Member)> _entries = [];

    public void Enrol(Component component)
    {
        if (component is T member)
            _entries.Add((component, member));
    }

    /// <summary>
    /// Calls every live member. One that throws is logged and does not keep the others from their turn.
    /// </summary>
    public void Call(Action<T> call)
    {
        _entries.RemoveAll(static entry => entry.Component.IsGone);
        for (int i = 0; i < _entries.Count; i++)
        {
            if (_entries[i].Component.IsLive)
                Log.Guard(call, _entries[i].Member);
        }
    }

    public void Clear() => _entries.Clear();
}
