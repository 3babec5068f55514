/*
 * Supplies the five secrets that the server shares with its clients, keeping them the same from
 * one start to the next. Load parses the settings into a JSON object, and its local Read takes
 * each secret from there or puts a random one in. IsUsable checks each value, read or made, before
 * the object is saved. A file that is not valid JSON, or a value that fails the check, ends Load
 * with an exception before anything is written.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Footlights.Server.Storage;

namespace Footlights.Server;

/// <summary>Reads a lone server's secrets from <c>settings.json</c>, and invents those that it lacks.</summary>
public static class SecretsFile
{
    private const string Digits = "0123456789";
    private const string Alphanumerics = Digits + "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public static ServerSecrets Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "settings.json");
        var settings = File.Exists(path) ? JsonSerializer.Deserialize<JsonObject>(File.ReadAllText(path)) ?? [] : [];
        var known = settings.Count;
        var secrets = new ServerSecrets
        {
            AppId = Read("appId", Digits, 9),
            AppSalt = Read("appSalt", Alphanumerics, 10),
            AppSecret = Read("appSecret", Alphanumerics, 16),
            UserSecret = Read("userSecret", Alphanumerics, 16),
            LoginKeySuffix = Read("loginKeySuffix", Digits, 8),
        };
        // Only an added member makes the count grow: a file with just three of the five secrets
        // goes from 3 to 5 and is saved, while a complete one is left untouched.
        if (settings.Count > known)
        {
            OwnerOnly.Folder(dataFolder);
            WriteOwnerOnly(path, settings);
        }

        return secrets;

        string Read(string name, string alphabet, int length)
        {
            // The assignment also stores a new secret in settings, which is how it reaches the
            // saved file.
            var secret = (settings[name] ??= RandomNumberGenerator.GetString(alphabet, length)).ToString();
            return IsUsable(name, secret)
                ? secret
                : throw new InvalidDataException(
                    $"{path}: its {name} is not {(IsKey(name) ? "16, 24 or 32 " : "")}printable ASCII characters "
                    + "with no spaces. Mend it, or delete the member to have one made.");
        }
    }

    /// <summary>The secrets that are keys of the payloads' cipher, whose lengths it fixes.</summary>
    private static bool IsKey(string name) => name is "appSecret" or "userSecret";

    // As the game itself requires: each goes into a header, a signature or a cipher as it is.
    private static bool IsUsable(string name, string secret) =>
        secret.Length > 0 && secret.All(unit => unit is > ' ' and <= '~')
        && (!IsKey(name) || secret.Length is 16 or 24 or 32);

    private static void WriteOwnerOnly(string path, JsonObject settings)
    {
        // Written beside the real file and then renamed over it, so that an interrupted write
        // leaves the old settings whole. A draft left from an earlier run is overwritten.
        var draft = path + ".tmp";
        using (var file = OwnerOnly.Open(draft, FileMode.Create, FileAccess.Write))
        {
            JsonSerializer.Serialize(file, settings, new JsonSerializerOptions { WriteIndented = true });
            // Must come before the move, or a power cut could leave the final name on contents
            // that never reached the disk.
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
