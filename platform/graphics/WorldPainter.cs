/*
 * Each paint empties and refills the static lists from the scene's shapes, so paints must not
 * overlap. Masks are drawn first, between BeginMask and PushMask, then the views by sorted key.
 * Only the keys are sorted: each ends in an index into Views, which must keep its gathered order.
 */
using System.Runtime.InteropServices;

namespace QuindleVimble.Platform;

/// <summary>Puts the world's sprites on the draw list, by sorting order and in as few batches as that allows.</summary>
internal static class WorldPainter
{
    private static readonly List<SpriteMask> Masks = [];
    private static readonly List<SpriteView> Views = [];
    private static readonly List<long> SortKeys = [];
    private static readonly List<(Texture Texture, Material Material, bool Masked)> Looks = [];

    public static void Paint(DrawList list, Camera camera)
    {
        Gather();
        var worldToScreen = camera.WorldToScreen;

        list.BeginMask();
        foreach (var mask in Masks)
            mask.Draw(list, Material.Mask, Color.White, worldToScreen);

        list.PushMask();
        foreach (long key in SortKeys)
        {
            var view = Views[(int)(key & 0xFFFFFF)];
            list.IgnoreMasks = !view.Masked;
            view.Draw(list, view.Material, view.Tint, worldToScreen);
        }

        list.IgnoreMasks = false;
        list.PopMask();
    }

    private static void Gather()
    {
        Masks.Clear();
        Views.Clear();
        SortKeys.Clear();
        Looks.Clear();
        Scene.Sprites.Call(static shape => Gather(shape));
        CollectionsMarshal.AsSpan(SortKeys).Sort();
    }

    private static void Gather(SpriteShape shape)
    {
        if (shape is SpriteMask mask)
        {
            Masks.Add(mask);
        }
        else if (shape is SpriteView { Sprite: { } sprite, Tint.A: > 0 } view)
        {
            long look = NumberOf((sprite.Texture, view.Material, view.Masked));
            // Order decides first, then look, then gathering order: order 1, look 2, index 5 gives
            // 1 << 40 | 2 << 24 | 5, and Paint's mask reads back 5. Look must stay below 65,536
            // and the index below 16,777,216.
            SortKeys.Add((long)view.Order << 40 | look << 24 | (long)Views.Count);
            Views.Add(view);
        }
    }

    /// <summary>
    /// Numbers follow first appearance in this paint, so equal looks share one and sort side by
    /// side within an order.
    /// </summary>
    private static int NumberOf((Texture, Material, bool) look)
    {
        for (int i = 0; i < Looks.Count; i++)
        {
            if (Looks[i] == look)
                return i;
        }

        Looks.Add(look);
        return Looks.Count - 1;
    }
}
