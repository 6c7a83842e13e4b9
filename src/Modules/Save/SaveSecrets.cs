using System.Text;

namespace Cafe.Modules.Save;

/// <summary>The pass phrase and salt of the save file: files written under one pair are read back only with it.</summary>
public sealed class SaveSecrets
{
    public SaveSecrets(string passPhrase, string salt)
    {
        if (string.IsNullOrEmpty(passPhrase))
        {
            throw new ArgumentException("The save pass phrase must not be empty.", nameof(passPhrase));
        }

        if (string.IsNullOrEmpty(salt))
        {
            throw new ArgumentException("The save salt must not be empty.", nameof(salt));
        }

        PassPhrase = passPhrase;
        Salt = Encoding.UTF8.GetBytes(salt);
    }

    public string PassPhrase { get; }

    public byte[] Salt { get; }
}
