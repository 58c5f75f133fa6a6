using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Base;

/// <summary>
/// The cipher of the tables and of a few numbers in memory. It keeps the casual from editing them and guards no secret.
/// The build encrypts the tables the same way, in Tables.targets.
/// </summary>
public sealed class JwEncryption(BuildSettings settings)
{
    private readonly byte[] Key = Encoding.UTF8.GetBytes(GetMd5Str(settings.PassPhrase));
    private readonly byte[] IV = Encoding.UTF8.GetBytes(settings.InitialisationText);

    public JwEncryption()
        : this(BuildSettings.Current) { }

    public static string GetMd5Str(string str) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    /// <returns>Base64 text.</returns>
    public string AesEncrypt(string str)
    {
        using Aes cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(str), PaddingMode.PKCS7));
    }

    /// <param name="key">Ignored: the build has one key.</param>
    /// <exception cref="FormatException">Not Base64.</exception>
    /// <exception cref="CryptographicException">Not encrypted with this key.</exception>
    public string? AesDecrypt(string? str, string? key = null)
    {
        if (string.IsNullOrEmpty(str))
            return null;
        using Aes cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(str), PaddingMode.PKCS7));
    }

    public string EncryptInt(int val) => AesEncrypt(val.ToString(CultureInfo.InvariantCulture));

    public int DecryptInt(string val) => int.Parse(AesDecrypt(val) ?? "", CultureInfo.InvariantCulture);

    private Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Key;
        cipher.IV = IV;
        return cipher;
    }
}
