using System.IO.Compression;
using System.Text;

namespace Cafe.Modules.Save;

/// <summary>Base64 of raw deflate, as the server copy of the save travels.</summary>
public static class ZipWrapper
{
    /// <summary>Far above any real save; a server copy that inflates beyond it is refused, not held in memory.</summary>
    public const int DefaultMaxInflatedBytes = 64 * 1024 * 1024;

    private static readonly byte[] EmptyDeflateStream = [0x03, 0x00];

    public static string CompressString(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return CompressUtf8(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>As <see cref="CompressString"/>, from text already held as UTF-8.</summary>
    public static string CompressUtf8(ReadOnlySpan<byte> utf8)
    {
        using var output = new MemoryStream();
        return CompressUtf8(utf8, output);
    }

    /// <summary>
    /// As <see cref="CompressUtf8(ReadOnlySpan{byte})"/>, deflating into <paramref name="output"/> (emptied first): a
    /// stream kept between saves is not grown again, copy by copy, to the deflated save's size each time.
    /// </summary>
    public static string CompressUtf8(ReadOnlySpan<byte> utf8, MemoryStream output)
    {
        Deflate(utf8, output);
        return Convert.ToBase64String(output.GetBuffer(), 0, (int)output.Length);
    }

    /// <summary>The deflated bytes whose Base64 <see cref="CompressUtf8(ReadOnlySpan{byte}, MemoryStream)"/> gives, left in <paramref name="output"/> (emptied first).</summary>
    public static void Deflate(ReadOnlySpan<byte> utf8, MemoryStream output)
    {
        ArgumentNullException.ThrowIfNull(output);
        output.SetLength(0);
        using (var deflate = new DeflateStream(output, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            deflate.Write(utf8);
        }

        // The compressor writes nothing at all for an empty text; a lone final empty block keeps the
        // body a valid deflate stream that any reader inflates back to the empty text.
        if (output.Length == 0)
        {
            output.Write(EmptyDeflateStream);
        }
    }

    /// <summary>The inflated text; the input unchanged when it is not Base64 of deflated UTF-8, so plain JSON passes through.</summary>
    public static string DecompressToString(string text, int maxInflatedBytes = DefaultMaxInflatedBytes)
    {
        ArgumentNullException.ThrowIfNull(text);
        return TryDecompress(text, maxInflatedBytes, out var inflated) ? inflated : text;
    }

    public static bool TryDecompress(string text, int maxInflatedBytes, out string inflated)
    {
        inflated = text;
        byte[] compressed;
        try
        {
            compressed = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            return false;
        }

        try
        {
            using var input = new MemoryStream(compressed);
            using var deflate = new DeflateStream(input, CompressionMode.Decompress);
            using var output = new MemoryStream();
            var buffer = new byte[81920];
            int read;
            while ((read = deflate.Read(buffer, 0, buffer.Length)) > 0)
            {
                if (output.Length + read > maxInflatedBytes)
                {
                    return false;
                }

                output.Write(buffer, 0, read);
            }

            inflated = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(output.GetBuffer(), 0, (int)output.Length);
            return true;
        }
        catch (Exception e) when (e is InvalidDataException or DecoderFallbackException or IOException)
        {
            return false;
        }
    }
}
