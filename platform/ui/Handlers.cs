namespace QuindleVimble.Platform;

/// <summary>Finds and calls the handlers of pointer events.</summary>
internal static class Handlers
{
    /// <summary>
    /// The nearest box, from this one outwards, that handles the event itself or through a component.
    /// </summary>
    public static Box? Nearest<THandler>(Box? box)
        where THandler : class
    {
        while (box is not (null or THandler) && box.Get<THandler>() is not Component { IsLive: true })
            box = box.Parent as Box;
        return box;
    }

    /// <summary>Calls each handler on a box that is still live. What one throws is logged.</summary>
    public static void Call<THandler, TEvent>(Box? box, TEvent happening, Action<THandler, TEvent> call)
    {
        if (box is not { IsLive: true })
            return;

        if (box is THandler itself)
            Guard(itself, happening, call);
        foreach (var component in box.Components)
        {
            if (component.IsLive && component is THandler attached)
                Guard(attached, happening, call);
        }
    }

    private static void Guard<THandler, TEvent>(THandler handler, TEvent happening, Action<THandler, TEvent> call) =>
        Log.Guard(static all => all.call(all.handler, all.happening), (handler, happening, call));
}
