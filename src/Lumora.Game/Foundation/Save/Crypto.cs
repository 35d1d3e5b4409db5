using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace OrvexStudio.Utilities;

/// <summary>The save cipher: two-key Triple DES in ECB mode, keyed with the MD5 of the pass phrase, written as Base64.</summary>
[SuppressMessage("Security", "CA5350", Justification = "The file format. It deters casual editing and guards no secret.")]
[SuppressMessage("Security", "CA5351", Justification = "The file format. It deters casual editing and guards no secret.")]
public static class Crypto
{
    private static string Key => App.Current.Services.Get<LumoraSettings>().SavePassPhrase;

    public static string Encrypt(string value)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(value), PaddingMode.PKCS7));
    }

    public static string Decrypt(string value)
    {
        using var cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(value), PaddingMode.PKCS7));
    }

    private static TripleDES CreateCipher()
    {
        byte[] digest = MD5.HashData(Encoding.UTF8.GetBytes(Key));
        var cipher = TripleDES.Create();

        // The third key of two-key Triple DES is the first again, and must be spelled out.
        cipher.Key = [.. digest, .. digest.AsSpan(0, 8)];
        return cipher;
    }
}
