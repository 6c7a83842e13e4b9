/*
 * Tells a plain save from an AES-encrypted one by fixed numbers.
 */
namespace Cafe.Modules.Save;

#pragma warning disable IDE1006 // the name is the save format's own
public enum eSaveEncodeType
#pragma warning restore IDE1006
{
    PLAIN = 0,
    AESEncryption = 1,
}
