using System.Text;

namespace Cafe.Modules.Save;

public sealed class PlainDataEncoder : ISaveDataEncoder
{
    public byte[] EncodeData(string text) => Encoding.UTF8.GetBytes(text);

    public string DecodeData(byte[] data) => Encoding.UTF8.GetString(data);

    public byte[] EncodeUtf8(ReadOnlySpan<byte> utf8) => utf8.ToArray();

    public byte[] DecodeUtf8(ReadOnlySpan<byte> data) => data.ToArray();
}
