namespace QuindleVimble.Rules;

/// <summary>The save's lists, by level, building or citizen, grow when an index is first needed.</summary>
internal static class ListPadding
{
    public static void PadTo<T>(this List<T> list, int count, T filler)
    {
        while (list.Count < count)
            list.Add(filler);
    }

    public static void CutTo<T>(this List<T> list, int count)
    {
        if (list.Count > count)
            list.RemoveRange(count, list.Count - count);
    }
}
