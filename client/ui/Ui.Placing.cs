namespace QuindleVimble.Client;

internal static partial class Ui
{
    extension<T>(T rt)
        where T : Box
    {
        /// <summary>
        /// Stretches the box between two points of its parent, less insets left, bottom, right and top.
        /// </summary>
        public T Anchor(
            float minX, float minY, float maxX, float maxY, float l = 0, float b = 0, float r = 0, float t = 0)
        {
            rt.Stretch(new Vector2(minX, minY), new Vector2(maxX, maxY), new Insets(l, b, r, t));
            return rt;
        }

        /// <summary>Stretches the box over its parent, less insets left, bottom, right and top.</summary>
        public T Fill(float l = 0, float b = 0, float r = 0, float t = 0) => rt.Anchor(0, 0, 1, 1, l, b, r, t);

        /// <summary>Spans the parent's width less a margin on each side, between two distances below its top.</summary>
        public T Across(float margin, float from, float to) => rt.Anchor(0, 1, 1, 1, margin, -to, margin, from);

        /// <summary>Centres the box (x, y) right of and above the point (ax, ay) of its parent, w by h large.</summary>
        public T Place(float ax, float ay, float x, float y, float w, float h)
        {
            rt.AnchorMin = rt.AnchorMax = new Vector2(ax, ay);
            rt.Pivot = new Vector2(0.5f);
            rt.Position = new Vector2(x, y);
            rt.Size = new Vector2(w, h);
            return rt;
        }

        public T AtCentre(float x, float y, float w, float h) => rt.Place(0.5f, 0.5f, x, y, w, h);

        /// <summary>Centres the box <paramref name="down"/> below the middle of its parent's top edge.</summary>
        public T AtTop(float x, float down, float w, float h) => rt.Place(0.5f, 1, x, -down, w, h);

        /// <summary>Centres the box <paramref name="up"/> above the middle of its parent's bottom edge.</summary>
        public T AtBottom(float x, float up, float w, float h) => rt.Place(0.5f, 0, x, up, w, h);

        /// <summary>Centres the box <paramref name="inwards"/> from the middle of its parent's left edge.</summary>
        public T AtLeft(float inwards, float y, float w, float h) => rt.Place(0, 0.5f, inwards, y, w, h);

        /// <summary>Centres the box <paramref name="inwards"/> from the middle of its parent's right edge.</summary>
        public T AtRight(float inwards, float y, float w, float h) => rt.Place(1, 0.5f, -inwards, y, w, h);

        /// <summary>Makes another point of the box the one that lies at its position. Call it after placing.</summary>
        public T Pivoted(float x, float y)
        {
            rt.Pivot = new Vector2(x, y);
            return rt;
        }

        /// <summary>Turns the box anticlockwise.</summary>
        public T Turned(float degrees)
        {
            rt.Rotation = degrees;
            return rt;
        }
    }
}
