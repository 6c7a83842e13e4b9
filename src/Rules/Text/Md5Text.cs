using System.Buffers;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Cafe.Rules.Text;

/// <summary>The protocol's digest form, on both sides of it: MD5 of the UTF-8 bytes, 32 lower-case hexadecimal digits.</summary>
public static class Md5Text
{
    /// <summary>The number of characters of a digest.</summary>
    public const int Length = MD5.HashSizeInBytes * 2;

    public static string Of(string text) => Of(text, "");

    /// <summary>
    /// The digest of <paramref name="text"/> immediately followed by <paramref name="suffix"/>, hashed in small encoded
    /// pieces: a call's text can be a whole save (or whatever a local process posts), and encoding it whole would hold
    /// three bytes per character of it at once.
    /// </summary>
    public static string Of(string text, string suffix)
    {
        Span<char> hex = stackalloc char[Length];
        Write(text, suffix, hex);
        return hex.ToString();
    }

    /// <summary>As <see cref="Of(string, string)"/>, written into the first <see cref="Length"/> characters of <paramref name="hex"/>.</summary>
    public static void Write(ReadOnlySpan<char> text, string suffix, Span<char> hex)
    {
        ArgumentNullException.ThrowIfNull(suffix);
        const int Piece = 16 * 1024;
        var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(Piece));
        try
        {
            using var hash = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
            // One encoder over both texts, so that a surrogate pair cut between two pieces is encoded whole.
            var encoder = Encoding.UTF8.GetEncoder();
            Append(hash, encoder, text, bytes, flush: false);
            Append(hash, encoder, suffix, bytes, flush: true);
            Span<byte> digest = stackalloc byte[MD5.HashSizeInBytes];
            hash.GetHashAndReset(digest);
            if (!Convert.TryToHexStringLower(digest, hex, out _))
            {
                throw new ArgumentException("A digest takes " + Length + " characters.", nameof(hex));
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }

        static void Append(IncrementalHash hash, Encoder encoder, ReadOnlySpan<char> text, byte[] bytes, bool flush)
        {
            do
            {
                var piece = text[..Math.Min(text.Length, Piece)];
                var last = piece.Length == text.Length;
                var written = encoder.GetBytes(piece, bytes, flush && last);
                hash.AppendData(bytes, 0, written);
                text = text[piece.Length..];
            }
            while (!text.IsEmpty);
        }
    }

    /// <summary>
    /// Whether <paramref name="signature"/> is the signature of <paramref name="text"/> with <paramref name="secret"/>,
    /// compared in constant time so that the time of a refusal tells nothing about how much of a forged signature was
    /// right. Both are compared as UTF-16 bytes: equal exactly when the texts are, without encoding either again.
    /// </summary>
    public static bool SignatureMatches(string text, string secret, string? signature) =>
        CryptographicOperations.FixedTimeEquals(MemoryMarshal.AsBytes(Of(text, secret).AsSpan()), MemoryMarshal.AsBytes((signature ?? string.Empty).AsSpan()));
}
