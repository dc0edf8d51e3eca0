using System.Globalization;
using System.Text;

namespace QuindleVimble.Platform;

/// <summary>One line of text with a caret and a selection. It never cuts a character in two.</summary>
internal sealed class TextEditor
{
    private int _selectionOrigin;

    public string Text { get; private set; } = "";

    /// <summary>Whether a text is short enough to be this one; none takes any text.</summary>
    public Func<string, bool>? Fits { get; set; }

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(Caret, _selectionOrigin);

    public int SelectionEnd => Math.Max(Caret, _selectionOrigin);

    public string Selection => Text[SelectionStart..SelectionEnd];

    public bool HasSelection => Caret != _selectionOrigin;

    public void SelectAll()
    {
        MoveTo(0);
        MoveTo(Text.Length, select: true);
    }

    /// <summary>Puts the caret at the start of the character that holds <paramref name="index"/>.</summary>
    public void MoveTo(int index, bool select = false)
    {
        Caret = index >= Text.Length ? Text.Length : Before(index + 1);
        if (!select)
            _selectionOrigin = Caret;
    }

    public void MoveLeft(bool select) => MoveTo(HasSelection && !select ? SelectionStart : Before(Caret), select);

    public void MoveRight(bool select) => MoveTo(HasSelection && !select ? SelectionEnd : After(Caret), select);

    public void DeleteLeft()
    {
        if (!HasSelection)
            MoveLeft(select: true);
        Type("");
    }

    public void DeleteRight()
    {
        if (!HasSelection)
            MoveRight(select: true);
        Type("");
    }

    /// <summary>
    /// Replaces the selection by as many of the typed characters as fit, without line breaks and controls. What does not
    /// fit is left out from the first character that does not, so a character is kept whole or not at all.
    /// </summary>
    public void Type(string typed)
    {
        string rest = Text.Remove(SelectionStart, SelectionEnd - SelectionStart);
        var fits = Fits;
        string added = Printable(typed, fits is null ? null : added => fits(rest.Insert(SelectionStart, added)));
        Text = rest.Insert(SelectionStart, added);
        Caret = _selectionOrigin = SelectionStart + added.Length;
    }

    private static string Printable(string typed, Func<string, bool>? fits)
    {
        var kept = new StringBuilder();
        for (var characters = StringInfo.GetTextElementEnumerator(typed); characters.MoveNext();)
        {
            string character = characters.GetTextElement();
            if (char.IsControl(character[0]))
                continue;

            kept.Append(character);
            if (fits is not null && !fits(kept.ToString()))
                return kept.Remove(kept.Length - character.Length, character.Length).ToString();
        }

        return kept.ToString();
    }

    private int Before(int index) => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < index);

    private int After(int index) => index + StringInfo.GetNextTextElementLength(Text, index);
}
