using System.Security.Cryptography;
using System.Text;
using Cafe.Engine.Storage;

namespace Cafe.Server.Security;

/// <summary>
/// A stand-in platform service's signing key: an ECDSA P-256 key made once per install and kept in the data folder,
/// so that nothing shipped with the game can sign for it. A server is given only the public half and checks with it.
/// </summary>
public sealed class LocalSigningKey : IDisposable
{
    private readonly ECDsa _key;

    private LocalSigningKey(ECDsa key)
    {
        _key = key;
        PublicKeyPem = key.ExportSubjectPublicKeyInfoPem();
    }

    /// <summary>The key that checks this key's signatures (SubjectPublicKeyInfo PEM).</summary>
    public string PublicKeyPem { get; }

    /// <summary>Reads the install's key at the path, making it first when there is none; a damaged key file fails naming the file.</summary>
    public static LocalSigningKey LoadOrCreate(IDataFolder folder, string fileName, string keyName)
    {
        ArgumentNullException.ThrowIfNull(folder);
        var path = folder.Resolve(fileName);
        if (!File.Exists(path))
        {
            Create(path);
        }

        var key = ECDsa.Create();
        try
        {
            key.ImportFromPem(File.ReadAllText(path));
        }
        catch (Exception e) when (e is ArgumentException or CryptographicException)
        {
            key.Dispose();
            throw new InvalidDataException($"{path}: not {keyName} in PEM ({e.Message}).", e);
        }

        return new LocalSigningKey(key);
    }

    /// <summary>The signature of the text's exact UTF-8 bytes, as Base64; only the holder of the private key can make it.</summary>
    public string Sign(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Convert.ToBase64String(_key.SignData(Encoding.UTF8.GetBytes(text), HashAlgorithmName.SHA256));
    }

    public void Dispose() => _key.Dispose();

    private static void Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var temporary = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            // A private key: readable by its owner only.
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var writer = new StreamWriter(new FileStream(temporary, options)))
        {
            writer.Write(key.ExportPkcs8PrivateKeyPem());
        }

        try
        {
            // Two starts racing for the first key: the first file in place wins and the other's is dropped.
            File.Move(temporary, path, overwrite: false);
        }
        catch (IOException) when (File.Exists(path))
        {
            File.Delete(temporary);
        }
    }
}
