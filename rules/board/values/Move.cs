namespace QuindleVimble.Rules;

/// <summary>A swap that starts from cell <paramref name="A"/> and goes to cell <paramref name="B"/>.</summary>
public readonly record struct Move(Pos A, Pos B)
{
    public override string ToString() => $"{A}->{B}";
}
