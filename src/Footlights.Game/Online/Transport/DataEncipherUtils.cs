using System.Security.Cryptography;
using System.Text;

namespace Footlights.Game.Online.Transport;

/// <summary>The ciphers and digests that the servers speak: the protocol's, not a choice for new work.</summary>
public static class DataEncipherUtils
{
    /// <summary>Encrypts in the mode "ECB", or else in CBC with the key as its vector.</summary>
    public static byte[]? AesEncrypt(string? clearTxt, string? type, string? password)
    {
        if (clearTxt is null || password is null)
        {
            return null;
        }

        using var aes = CreateAes(password);
        var plain = Encoding.UTF8.GetBytes(clearTxt);
        return IsEcb(type) ? aes.EncryptEcb(plain, PaddingMode.PKCS7) : aes.EncryptCbc(plain, aes.Key);
    }

    public static string AesDecypt(byte[] lstBytes, string? type, string password)
    {
        using var aes = CreateAes(password);
        var plain = IsEcb(type) ? aes.DecryptEcb(lstBytes, PaddingMode.PKCS7) : aes.DecryptCbc(lstBytes, aes.Key);
        return Encoding.UTF8.GetString(plain);
    }

    /// <summary>The digest in hexadecimal; an empty text has none, and gives "".</summary>
    public static string Md5(string? value)
    {
        using var md5 = MD5.Create();
        return value.IsNullOrEmpty() ? "" : GetMd5Hash(md5, value);
    }

    public static string GetMd5Hash(MD5 md5, string input) =>
        ByteToHexString(md5.ComputeHash(Encoding.UTF8.GetBytes(input)));

    public static string SHA1_HMAC(string encryptText, string encryptKey) => Convert.ToBase64String(
        HMACSHA1.HashData(Encoding.UTF8.GetBytes(encryptKey), Encoding.UTF8.GetBytes(encryptText)));

    public static string SHA256_HMAC(string message, string? secret) =>
        ByteToHexString(HMACSHA256.HashData(Encoding.ASCII.GetBytes(secret ?? ""), Encoding.ASCII.GetBytes(message)));

    public static string ByteToHexString(byte[] bytes) => Convert.ToHexStringLower(bytes);

    public static byte[] stringToHexByte(string hexString) => Convert.FromHexString(hexString.Replace(" ", ""));

    /// <summary>Reads Base64 as text in the named encoding; what cannot be read comes back as it is.</summary>
    public static string DecodeBase64(string code_type, string code)
    {
        try
        {
            return Encoding.GetEncoding(code_type).GetString(Convert.FromBase64String(code));
        }
        catch (Exception error) when (error is ArgumentException or FormatException)
        {
            return code;
        }
    }

    private static bool IsEcb(string? type) => "ecb".Equals(type, StringComparison.OrdinalIgnoreCase);

    private static Aes CreateAes(string password)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(password);
        return aes;
    }
}
