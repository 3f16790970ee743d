using System.Security.Cryptography;
using System.Text;

namespace Brimlow.SocialApi;

/// <summary>The digest that the protocol signs its requests with.</summary>
public static class SHA1Util
{
    public static string SHA1HashStringForUTF8String(string s) => HexStringFromBytes(SHA1.HashData(Encoding.UTF8.GetBytes(s)));

    public static string HexStringFromBytes(byte[] bytes) => Convert.ToHexStringLower(bytes);
}
