using System.Security.Cryptography;
using System.Text;
using Cafe.Engine.Storage;

namespace Cafe.Server.Store;

/// <summary>
/// The stand-in store's signing key: an ECDSA P-256 key made once per install and kept in the data folder, so that
/// nothing shipped with the game can sign a receipt. The server is given only the public half and checks with it.
/// </summary>
public sealed class ReceiptSigningKey : IReceiptSigner, IDisposable
{
    public const string FileName = "store/receipt-signing-key.pem";

    private readonly ECDsa _key;

    private ReceiptSigningKey(ECDsa key)
    {
        _key = key;
        PublicKeyPem = key.ExportSubjectPublicKeyInfoPem();
    }

    /// <summary>The key that checks this store's receipts (SubjectPublicKeyInfo PEM).</summary>
    public string PublicKeyPem { get; }

    /// <summary>Reads the install's key, making it first when there is none; a damaged key file fails naming the file.</summary>
    public static ReceiptSigningKey LoadOrCreate(IDataFolder folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        var path = folder.Resolve(FileName);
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
            throw new InvalidDataException($"{path}: not the store's private key in PEM ({e.Message}).", e);
        }

        return new ReceiptSigningKey(key);
    }

    public string Sign(string receipt)
    {
        ArgumentNullException.ThrowIfNull(receipt);
        return Convert.ToBase64String(_key.SignData(Encoding.UTF8.GetBytes(receipt), HashAlgorithmName.SHA256));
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
