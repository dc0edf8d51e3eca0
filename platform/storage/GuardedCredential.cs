namespace QuindleVimble.Platform;

/// <summary>
/// A credential that lives in the system's vault and, only where there is none, in a private file. The file always
/// tells which, so a vault that is away for once is never mistaken for a missing credential.
/// </summary>
public sealed class GuardedCredential(ITextFile vault, ITextFile file) : ITextFile
{
    private const string InTheVault = "(kept in the system's credential store)";

    public string? Read()
    {
        string? text = file.Read();
        if (text == InTheVault)
            return vault.Read();
        if (text is not null && VaultTakes(text))
            file.Write(InTheVault);

        return text;
    }

    public void Write(string text) => file.Write(VaultTakes(text) ? InTheVault : text);

    public void Delete()
    {
        bool inTheVault = file.Read() == InTheVault;
        file.Delete();
        if (inTheVault)
            vault.Delete();
    }

    private bool VaultTakes(string text)
    {
        try
        {
            vault.Write(text);
            return vault.Read() == text;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
