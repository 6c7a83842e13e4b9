/*
 * Keeps the save as bare UTF-8, so file bytes equal text bytes and lengths never change.
 */
using System.Text;

namespace Cafe.Modules.Save;

public sealed class PlainDataEncoder : ISaveDataEncoder
{
    public byte[] EncodeData(string text) => Encoding.UTF8.GetBytes(text);

    public string DecodeData(byte[] data) => Encoding.UTF8.GetString(data);

    public int MaxEncodedLength(int utf8Length) => utf8Length;

    public int EncodeUtf8(ReadOnlySpan<byte> utf8, Span<byte> destination)
    {
        // CopyTo throws ArgumentException when destination is shorter than utf8; MaxEncodedLength
        // gives the size needed.
        utf8.CopyTo(destination);
        return utf8.Length;
    }

    public int DecodeUtf8(ReadOnlySpan<byte> data, Span<byte> destination)
    {
        data.CopyTo(destination);
        return data.Length;
    }
}
