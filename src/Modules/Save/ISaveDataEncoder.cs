namespace Cafe.Modules.Save;

/// <summary>Turns save text into file bytes and back; a failure throws.</summary>
public interface ISaveDataEncoder
{
    byte[] EncodeData(string text);

    string DecodeData(byte[] data);

    /// <summary>The file bytes of UTF-8 text, without first making a string of it.</summary>
    byte[] EncodeUtf8(ReadOnlySpan<byte> utf8);

    /// <summary>The UTF-8 text held in file bytes, without making a string of it.</summary>
    byte[] DecodeUtf8(ReadOnlySpan<byte> data);
}
