namespace QuindleVimble.Platform;

/// <summary>
/// One line of text that the player edits, on a picture. A press gives it the keyboard; Enter, the back key or a press
/// elsewhere takes it away. It shows its text in a child label, which the maker styles and places.
/// </summary>
public sealed partial class TextField : Picture, IPress, IDrag
{
    private readonly TextEditor _editor = new();
    private string _composing = "";
    private float _touchedAt;

    public TextField(string name, Node? parent, Sprite? background, Label text, Label placeholder)
        : base(name, parent, background)
    {
        (Label, Placeholder) = (text, placeholder);
        text.MoveUnder(this);
        placeholder.MoveUnder(this);
        text.Rich = text.Wraps = false;
        text.Clips = TakesPointer = true;
        Add(new FocusKeeper(this));
        Refresh();
    }

    /// <summary>Raised when the player has ended the typing with Enter.</summary>
    public event Action? Entered;

    /// <summary>The field that takes typing just now.</summary>
    public static TextField? Focused { get; private set; }

    public Label Label { get; }

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    public bool IsFocused => Focused == this;

    public string Text
    {
        get => _editor.Text;
        set
        {
            _editor.SelectAll();
            _editor.Type(value);
            Refresh();
        }
    }

    /// <summary>
    /// Whether a text is short enough for the field, however its maker counts; none takes any text. Typing and pasting
    /// stop at the first character that would make the text too long.
    /// </summary>
    public Func<string, bool>? Fits
    {
        get => _editor.Fits;
        set => _editor.Fits = value;
    }

    public void Focus()
    {
        if (IsFocused || !IsLive)
            return;

        Focused?.Unfocus();
        Focused = this;
        Keyboard.Open(ScreenRect);
        _editor.MoveTo(Text.Length);
        Refresh();
    }

    /// <summary>Gives up the keyboard. Text that was still being composed is kept as it stands.</summary>
    public void Unfocus()
    {
        if (!IsFocused)
            return;

        Focused = null;
        Keyboard.Close();
        if (_composing.Length > 0)
            Type(_composing);
        Refresh();
    }

    void IPress.Pressed(PointerEvent pointer)
    {
        Focus();
        PointAt(pointer, select: false);
    }

    void IDrag.Dragged(PointerEvent pointer) => PointAt(pointer, select: true);

    internal void Receive(in InputEvent input)
    {
        if (input.Kind == InputKind.Text)
            Type(input.Text);
        else if (input.Kind == InputKind.Composition)
            Compose(input.Text);
        else if (_composing.Length == 0)
            Obey(input.Key, input.Shift);
        Refresh();
    }

    private void Type(string text)
    {
        _composing = "";
        _editor.Type(text);
    }

    private void Compose(string text)
    {
        if (text.Length > 0)
            _editor.Type("");
        _composing = text;
    }

    private void Obey(Key key, bool select)
    {
        Action? action = key switch
        {
            Key.Enter => Unfocus + Entered,
            Key.Escape => Unfocus,
            Key.Backspace => _editor.DeleteLeft,
            Key.Delete => _editor.DeleteRight,
            Key.Left => () => _editor.MoveLeft(select),
            Key.Right => () => _editor.MoveRight(select),
            Key.Home => () => _editor.MoveTo(0, select),
            Key.End => () => _editor.MoveTo(Text.Length, select),
            Key.SelectAll => _editor.SelectAll,
            Key.Copy => Copy,
            Key.Cut => Cut,
            Key.Paste => () => Type(Clipboard.Text),
            _ => null,
        };
        action?.Invoke();
    }

    private void Copy()
    {
        if (_editor.HasSelection)
            Clipboard.Text = _editor.Selection;
    }

    private void Cut()
    {
        Copy();
        Type("");
    }

    private void PointAt(PointerEvent pointer, bool select)
    {
        if (_composing.Length > 0)
            return;

        _editor.MoveTo(IndexAt(Label.ToLocal(pointer.Position).X), select);
        Refresh();
    }

    private void Refresh()
    {
        Label.Text = Text.Insert(_editor.Caret, _composing);
        Placeholder.Active = Label.Text.Length == 0;
        _touchedAt = Clock.RealTime;
    }

    /// <summary>
    /// Tells the input method where a moving field is, and gives the keyboard back when the field goes.
    /// </summary>
    private sealed class FocusKeeper(TextField field) : Component, IAfterUpdate
    {
        private Rect _told;

        public void AfterUpdate()
        {
            if (!field.IsFocused || field.ScreenRect == _told)
                return;

            _told = field.ScreenRect;
            Keyboard.Open(_told);
        }

        protected override void OnDeactivated() => field.Unfocus();
    }
}
