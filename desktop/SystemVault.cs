using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace QuindleVimble.Desktop;

/// <summary>One entry of the system's credential store: the keychain, the keyring or a sealed file.</summary>
/// <param name="path">Names the entry, so that each data folder has its own.</param>
internal sealed class SystemVault(string path) : ITextFile
{
    private const string Service = "Quindle Vimble";

    public string? Read()
    {
        if (LookUp() is { } secret)
            return secret;

        // A locked keyring answers as an empty one does, but fails a trial write.
        Use(storage => storage.VerifyPersistence());
        return LookUp();
    }

    public void Write(string text) => Use(storage => storage.WriteData(Encoding.UTF8.GetBytes(text)));

    public void Delete() => Use(storage => storage.Clear());

    private string? LookUp()
    {
        byte[]? secret = null;
        Use(storage => secret = storage.ReadData());
        return secret is { Length: > 0 } ? Encoding.UTF8.GetString(secret) : null;
    }

    private void Use(Action<Storage> access)
    {
        var entry = new StorageCreationPropertiesBuilder(Path.GetFileName(path), Path.GetDirectoryName(path))
            .WithMacKeyChain(Service, accountName: path)
            .WithLinuxKeyring(
                schemaName: "game.quindlevimble.credential",
                collection: MsalCacheHelper.LinuxKeyRingDefaultCollection,
                secretLabel: Service,
                new KeyValuePair<string, string>("service", Service),
                new KeyValuePair<string, string>("account", path));
        try
        {
            access(Storage.Create(entry.Build()));
        }
        catch (Exception failure)
        {
            // Each system fails in a way of its own, down to a native library that is not installed.
            throw new IOException(failure.Message, failure);
        }
    }
}
