namespace QuindleVimble.Client;

internal static partial class Ui
{
    extension<T>(T box)
        where T : Box
    {
        public T Named(string name)
        {
            box.Name = name;
            return box;
        }

        public T Hidden()
        {
            box.Active = false;
            return box;
        }

        /// <summary>Makes the box catch the pointer, and so keep it from what lies behind.</summary>
        public T Blocking()
        {
            box.TakesPointer = true;
            return box;
        }

        /// <summary>Makes any box act on a click, with no sound and no squash.</summary>
        public T OnClick(Action action) => box.Blocking().With(new ClickAction(action));

        /// <summary>Adds a component, and goes on with the box.</summary>
        public T With(Component component)
        {
            box.Add(component);
            return box;
        }
    }

    extension(Picture picture)
    {
        public Picture KeepAspect()
        {
            picture.KeepsAspect = true;
            return picture;
        }

        /// <summary>Keeps the picture in its own shape and just large enough to cover its parent.</summary>
        public Picture Covering()
        {
            picture.CoverParent(picture.Sprite?.Aspect ?? 1);
            return picture;
        }
    }

    extension(Label label)
    {
        /// <summary>
        /// Sets the text at the largest size that fits; <paramref name="cut"/> drops lines that still don't.
        /// </summary>
        public Label BestFit(int min, int max, bool cut = false)
        {
            label.SizeRange = (min, max);
            label.Truncates = cut;
            return label;
        }

        /// <summary>Keeps a text of any length in its box: it shrinks to about half its size, then is cut.</summary>
        public Label Confined() => label.BestFit(label.FontSize * 11 / 20, label.FontSize, cut: true);

        /// <summary>Evens out the lines of a wrapped text, so that none ends with a lone word.</summary>
        public Label Balanced()
        {
            label.Balances = true;
            return label;
        }

        public Label Spaced(float lineSpacing)
        {
            label.LineSpacing = lineSpacing;
            return label;
        }

        /// <summary>Lets lines run past the sides of the box.</summary>
        public Label Unwrapped()
        {
            label.Wraps = false;
            return label;
        }

        /// <summary>Gives the text an outline in another colour, as wide as the one it has unless told.</summary>
        public Label Outlined(Color color, float? width = null)
        {
            label.Outline = new TextOutline(color, width ?? label.Outline?.Width ?? RimWidth(label.FontSize));
            return label;
        }
    }

    private sealed class ClickAction(Action action) : Component, IClick
    {
        public void Clicked(PointerEvent pointer) => action();
    }
}
