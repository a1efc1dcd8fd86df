using System.Text;

namespace Vornak.Developer;

/// <summary>A text digest for experiments. It protects nothing and must not be used for passwords.</summary>
public static class MD5
{
    public static string UserCryptoStr => Get("");

    public static string Get(string strToEncrypt) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    public static string GetHashData(string pw) => Get(pw);
}
