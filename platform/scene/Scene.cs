/*
 * Holds the node tree and enters each attached component in the rosters whose type it matches, be
 * it several or none.
 */
namespace QuindleVimble.Platform;

/// <summary>The tree of all nodes, and the lists through which the engine calls their components.</summary>
public static class Scene
{
    /// <summary>
    /// Scene.Root is still null while this constructor runs, so the root gets no parent.
    /// </summary>
    public static Node Root { get; } = new("Scene");

    internal static Roster<IUpdate> Updates { get; } = new();
    internal static Roster<IAfterUpdate> AfterUpdates { get; } = new();
    internal static Roster<IAppPause> PauseListeners { get; } = new();
    internal static Roster<SpriteShape> Sprites { get; } = new();

    internal static void Enrol(Component component)
    {
        Updates.Enrol(component);
        AfterUpdates.Enrol(component);
        PauseListeners.Enrol(component);
        Sprites.Enrol(component);
    }

    internal static void Clear()
    {
        // Dismantles all nodes below, which calls their components' OnDestroyed, but keeps Root
        // itself.
        Root.DestroyChildren();
        Updates.Clear();
        AfterUpdates.Clear();
        PauseListeners.Clear();
        Sprites.Clear();
    }
}
