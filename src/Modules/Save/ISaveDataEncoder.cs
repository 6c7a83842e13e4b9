namespace Cafe.Modules.Save;

/// <summary>Turns save text into file bytes and back; a failure throws.</summary>
public interface ISaveDataEncoder
{
    byte[] EncodeData(string text);

    string DecodeData(byte[] data);
}
