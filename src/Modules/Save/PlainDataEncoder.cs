using System.Text;

namespace Cafe.Modules.Save;

public sealed class PlainDataEncoder : ISaveDataEncoder
{
    public byte[] EncodeData(string text) => Encoding.UTF8.GetBytes(text);

    public string DecodeData(byte[] data) => Encoding.UTF8.GetString(data);
}
