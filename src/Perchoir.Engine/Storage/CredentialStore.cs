using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.DataProtection;

namespace Perchoir.Engine;

/// <summary>Secrets by key, encrypted in a folder that only its owner can open. On Windows the user's account guards the key.</summary>
public sealed class CredentialStore(DataFolder files)
{
    public const string FolderName = "credentials";

    private const string FileName = FolderName + "/secrets";
    private const string Purpose = "Perchoir.Credentials";

    private bool unsaved;

    private Dictionary<string, string> Secrets => field ??= Read();

    /// <summary>The secret, or "" when there is none.</summary>
    public string Get(string key) => Secrets.GetValueOrDefault(key, "");

    /// <summary>Stores a secret at once; "" forgets it. If the disk refuses, it is kept in memory until a pause or the quit.</summary>
    public void Set(string key, string secret)
    {
        if (Get(key) == secret)
            return;
        if (secret == "")
            Secrets.Remove(key);
        else
            Secrets[key] = secret;
        unsaved = true;
        Save();
    }

    internal void Save()
    {
        if (!unsaved)
            return;
        try
        {
            files.Write(FileName, Encrypt(TextMap.Encode(Secrets)), durable: true);
            unsaved = false;
        }
        catch (Exception failure) when (failure is CryptographicException || DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"Could not write the credentials: {failure.Message}");
        }
    }

    private Dictionary<string, string> Read()
    {
        try
        {
            return files.ReadBytes(FileName) is { } encrypted ? TextMap.Decode(Decrypt(encrypted)) : [];
        }
        catch (Exception failure)
            when (failure is CryptographicException or JsonException || DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"Could not read the credentials: {failure.Message}");
            SetFolderAside();
            return [];
        }
    }

    // The keys go too: a damaged one would refuse every new secret.
    private void SetFolderAside()
    {
        try
        {
            files.SetAside(FolderName);
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"Could not set the damaged credentials aside: {failure.Message}");
        }
    }

    // Data Protection is slow to load. Only these methods name it, so a player without a secret never pays for it.
    private byte[] Encrypt(byte[] clear) => NewProtector().Protect(clear);

    private byte[] Decrypt(byte[] encrypted) => NewProtector().Unprotect(encrypted);

    private IDataProtector NewProtector()
    {
        var folder = Directory.CreateDirectory(files.PathOf(FolderName));
        if (!OperatingSystem.IsWindows())
            folder.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        return DataProtectionProvider
            .Create(folder, setup =>
            {
                setup.SetApplicationName(Purpose);
                if (OperatingSystem.IsWindows())
                    setup.ProtectKeysWithDpapi();
            })
            .CreateProtector(Purpose);
    }
}
