using System.Security.Cryptography;
using System.Text;

namespace Wardens.Game.Profile;

/// <summary>
/// The save file's cipher: UTF-8 text, Triple-DES (two-key, ECB, PKCS#7) under the MD5 digest of the
/// pass phrase, then padded Base64 without line breaks.
/// </summary>
public sealed class SaveCipher
{
    public const string PassphraseSetting = "WARDENS_SAVE_PASSPHRASE";
    public const string DefaultPassphrase = "Vek@570";

    private readonly byte[] key;

    /// <summary>The 16-byte digest is the two-key form K1 K2; it is handed over as K1 K2 K1, the same cipher.</summary>
    public SaveCipher(string passphrase)
    {
        // The save format's key is the MD5 digest of the pass phrase (a setting); every saved file is read with it.
#pragma warning disable CA5351
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(passphrase));
#pragma warning restore CA5351
        key = [.. digest, .. digest.AsSpan(0, 8)];
    }

    /// <summary>The pass phrase of the setting, or the built-in one when the setting is unset or empty.</summary>
    public static SaveCipher FromSetting(Func<string, string?> environment)
    {
        var phrase = environment(PassphraseSetting);
        return new SaveCipher(string.IsNullOrEmpty(phrase) ? DefaultPassphrase : phrase);
    }

    public string Encrypt(string plainText)
    {
        using var des = CreateCipher();
        return Convert.ToBase64String(des.EncryptEcb(Encoding.UTF8.GetBytes(plainText), PaddingMode.PKCS7));
    }

    /// <summary>The plain text, or null when the text is not Base64, fails to decipher or is not UTF-8.</summary>
    public string? TryDecrypt(string cipherText)
    {
        try
        {
            using var des = CreateCipher();
            var plain = des.DecryptEcb(Convert.FromBase64String(cipherText), PaddingMode.PKCS7);
            return StrictUtf8.GetString(plain);
        }
        catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
        {
            return null;
        }
    }

    private static readonly Encoding StrictUtf8 = new UTF8Encoding(false, true);

    private TripleDES CreateCipher()
    {
        // The save format's cipher is Triple-DES under that key; files already saved must still open.
#pragma warning disable CA5350
        var des = TripleDES.Create();
#pragma warning restore CA5350
        des.Key = key;
        return des;
    }
}
