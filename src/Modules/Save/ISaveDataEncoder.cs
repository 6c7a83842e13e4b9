namespace Cafe.Modules.Save;

/// <summary>Turns save text into file bytes and back; a failure throws.</summary>
public interface ISaveDataEncoder
{
    byte[] EncodeData(string text);

    string DecodeData(byte[] data);

    /// <summary>The most file bytes that <paramref name="utf8Length"/> bytes of UTF-8 text can become.</summary>
    int MaxEncodedLength(int utf8Length);

    /// <summary>Writes the file bytes of UTF-8 text into <paramref name="destination"/> (at least <see cref="MaxEncodedLength"/> long); returns their count.</summary>
    int EncodeUtf8(ReadOnlySpan<byte> utf8, Span<byte> destination);

    /// <summary>Writes the UTF-8 text held in file bytes into <paramref name="destination"/> (at least as long as the data); returns its length.</summary>
    int DecodeUtf8(ReadOnlySpan<byte> data, Span<byte> destination);
}
