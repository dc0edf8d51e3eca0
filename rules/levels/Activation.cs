namespace QuindleVimble.Rules;

/// <summary>The specials that a <see cref="GoalType.Activate"/> goal can ask for.</summary>
public enum Activation
{
    Striped,
    Wrapped,
    QuindleBlast,
    Combo,
    Any,
}
