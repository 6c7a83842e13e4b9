using System.Security.Cryptography;
using System.Text;

namespace Cafe.LocalServer.Protocol;

/// <summary>The protocol's digest form: MD5 of the UTF-8 bytes, 32 lower-case hexadecimal digits.</summary>
internal static class Md5Text
{
    public static string Of(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
