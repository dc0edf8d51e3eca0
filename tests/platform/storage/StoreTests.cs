/*
 * Checks that settings and secrets outlast failed writes and damaged text. Store.Flush writes the
 * values to Host.Settings, and Engine.Start loads them again as a new run of the game would, so a
 * test that starts again sees what was really stored. The last two tests follow a secret from a
 * file to a better place once there is one.
 */
namespace QuindleVimble.Platform.Tests;

public class StoreTests : EngineTest
{
    [Fact]
    public void A_failed_flush_loses_nothing_and_is_tried_again()
    {
        Store.Set("name", "Ünal \"✓\"");
        Store.Flush();
        string? stored = Host.Settings.Text;

        Host.Settings.RefusesWrites = true;
        Store.Set("count", -3);
        Store.Flush();
        Assert.Equal(stored, Host.Settings.Text);
        Assert.Equal(LogKind.Warning, Assert.Single(Logged).Kind);

        Host.Settings.RefusesWrites = false;
        // Nothing was set since the refused flush, so the store must still know that count waits
        // to be written.
        Store.Flush();
        Engine.Start(Host);
        Assert.Equal(("Ünal \"✓\"", -3), (Store.GetText("name"), Store.GetInt("count")));
    }

    [Theory]
    [InlineData("{\"save\": \"half")]
    [InlineData("[1]")]
    public void A_damaged_settings_file_is_kept_for_rescue(string text)
    {
        Host.Settings.Text = text;
        Engine.Start(Host);
        // The flush and second start show that the rescued copy was itself stored and outlasts the
        // run that found the damage.
        Store.Flush();
        Engine.Start(Host);

        Assert.Equal(text, Store.GetText(Store.DamagedKey));
    }

    [Fact]
    public void A_damaged_settings_file_too_large_to_keep_among_the_settings_is_kept_whole_beside_them()
    {
        // Each of these letters takes six bytes as a JSON string, so the file would grow six times at every start.
        string damaged = new('\u0001', 50_000);
        Host.Settings.Text = damaged;
        Engine.Start(Host);
        Store.Flush();

        Assert.Equal(damaged, Host.Settings.Beside[".damaged"]);
        Assert.Contains(Logged, entry => entry.Message.Contains("kept in memory.damaged"));
        // This start must find nothing damaged, as the broken text now lies beside the settings.
        Engine.Start(Host);
        Assert.False(Store.Has(Store.DamagedKey));
        Assert.True(Host.Settings.Text!.Length < 100);
    }

    [Fact]
    public void A_secret_in_the_settings_moves_to_the_credential_store_when_there_is_one()
    {
        Host.HasCredentialStore = false;
        Secrets.Set("token", "hush");
        Host.HasCredentialStore = true;

        // Reading is what moves the secret out of the settings; the second read below shows that
        // it was moved and not just removed.
        Assert.Equal("hush", Secrets.Get("token"));
        Assert.DoesNotContain("hush", Host.Settings.Text);
        Assert.Equal("hush", Secrets.Get("token"));
    }

    [Fact]
    public void A_credential_lies_in_a_file_only_until_there_is_a_vault_for_it()
    {
        var vault = new MemoryFile { RefusesWrites = true };
        var file = new MemoryFile();
        var credential = new GuardedCredential(vault, file);
        credential.Write("hush");
        Assert.Equal("hush", credential.Read());

        vault.RefusesWrites = false;
        // The tuple is worked out from left to right, so the read moves the secret before
        // vault.Text is looked at.
        Assert.Equal(("hush", "hush"), (credential.Read(), vault.Text));
        Assert.DoesNotContain("hush", file.Text);

        // A vault that fails must throw, since null would look as if there were no secret.
        vault.RefusesReads = true;
        Assert.Throws<IOException>(credential.Read);

        credential.Delete();
        // The vault still refuses reads here, yet after Delete the answer is null and no
        // exception.
        Assert.Equal((null, null), (credential.Read(), vault.Text));
    }
}
