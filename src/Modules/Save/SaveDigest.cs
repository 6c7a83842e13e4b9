using System.Security.Cryptography;
using System.Text;

namespace Cafe.Modules.Save;

/// <summary>The integrity digest kept beside a save file: the lower-case hex SHA-256 of its bytes.</summary>
public static class SaveDigest
{
    public const int TextLength = 64;

    public static string Of(ReadOnlySpan<byte> fileBytes) => Convert.ToHexStringLower(SHA256.HashData(fileBytes));

    public static byte[] ToFileBytes(string digest) => Encoding.ASCII.GetBytes(digest);

    /// <summary>The digest file's bytes of <paramref name="fileBytes"/> into <paramref name="digestFile"/>, as <see cref="ToFileBytes"/> of <see cref="Of"/> gives them.</summary>
    public static void WriteFileBytes(ReadOnlySpan<byte> fileBytes, Span<byte> digestFile)
    {
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(fileBytes, hash);
        Span<char> text = stackalloc char[TextLength];
        if (!Convert.TryToHexStringLower(hash, text, out _) || Encoding.ASCII.GetBytes(text, digestFile) != TextLength)
        {
            throw new ArgumentException("The digest file takes " + TextLength + " bytes.", nameof(digestFile));
        }
    }

    /// <summary>The digest held in a digest file's bytes, or none when they are not one.</summary>
    public static string? Parse(ReadOnlySpan<byte> digestFile)
    {
        var text = Encoding.ASCII.GetString(digestFile).Trim();
        if (text.Length != TextLength)
        {
            return null;
        }

        foreach (var c in text)
        {
            if (!char.IsAsciiHexDigitLower(c))
            {
                return null;
            }
        }

        return text;
    }
}
