namespace QuindleVimble.Artist;

/// <summary>All the rivers of a landscape, as lines over the ground plan with a width each.</summary>
internal sealed class Rivers
{
    private readonly PlanField? _banks;

    public Rivers(IReadOnlyList<(Vector2[] Course, float Width)> all, Vector2 low, Vector2 high)
    {
        All = all;
        if (all.Count > 0)
            _banks = new PlanField(place => all.Min(river => Bank(river.Course, river.Width, place)), low, high);
    }

    public IReadOnlyList<(Vector2[] Course, float Width)> All { get; }

    /// <summary>The distance to the nearest bank, negative in the syrup.</summary>
    public float BankAt(Vector3 point) => _banks?.At(point) ?? 99;

    private static float Bank(Vector2[] course, float width, Vector2 place) => MathF.Min(
        Curves.DistanceToLine(course, place) - width * (0.42f + 0.16f * Grain.Swell(place * 0.8f)),
        Vector2.Distance(course[0], place) - width * 0.7f);
}
