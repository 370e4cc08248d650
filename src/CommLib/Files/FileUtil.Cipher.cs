using System.Security.Cryptography;
using System.Text;

namespace Kickstand.CommLib;

// DES keeps out the curious, and nobody else: don't trust it with a secret.
public sealed partial class FileUtil
{
    public static string EncryptStr(string pToEncrypt, string sKey)
    {
        using var cipher = CipherFor(sKey);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(pToEncrypt), cipher.IV));
    }

    public static string DecryptStr(string pToDecrypt, string sKey)
    {
        using var cipher = CipherFor(sKey);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(pToDecrypt), cipher.IV));
    }

    static DES CipherFor(string key)
    {
        var (cipher, digest) = (DES.Create(), SHA256.HashData(Encoding.UTF8.GetBytes(key)));
        (cipher.Key, cipher.IV) = (digest[..8], digest[8..16]);
        return cipher;
    }
}
