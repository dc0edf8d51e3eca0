namespace QuindleVimble.Platform;

/// <summary>Credentials: in the machine's protected storage where it has one, else in the settings store.</summary>
public static class Secrets
{
    /// <summary>
    /// The secret: empty when there is none, and null when the storage would not say. One that lies in the settings
    /// store is moved to safety on the way.
    /// </summary>
    public static string? Get(string key)
    {
        string secret = Store.GetText(key);
        if (Engine.Host.Credential(key) is null)
            return secret;
        if (secret == "")
            return Attempt(key, file => secret = file.Read() ?? "") ? secret : null;

        Set(key, secret);
        return secret;
    }

    public static void Set(string key, string secret)
    {
        if (Engine.Host.Credential(key) is null)
            Store.Set(key, secret);
        else if (Attempt(key, file => file.Write(secret)))
            Store.Delete(key);

        Store.Flush();
    }

    public static void Delete(string key)
    {
        Store.Delete(key);
        Attempt(key, file => file.Delete());
    }

    private static bool Attempt(string key, Action<ITextFile> access)
    {
        if (Engine.Host.Credential(key) is not { } file)
            return false;

        try
        {
            access(file);
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"the credential store failed. {failure.Message}");
            return false;
        }
    }
}
