using Cafe.Engine.Storage;
using Cafe.Server.Security;

namespace Cafe.Server.Store;

/// <summary>The stand-in store's signing key, kept per install; the server is given only its public half.</summary>
public sealed class ReceiptSigningKey : IReceiptSigner, IDisposable
{
    public const string FileName = "store/receipt-signing-key.pem";

    private readonly LocalSigningKey _key;

    private ReceiptSigningKey(LocalSigningKey key) => _key = key;

    /// <summary>The key that checks this store's receipts (SubjectPublicKeyInfo PEM).</summary>
    public string PublicKeyPem => _key.PublicKeyPem;

    /// <summary>Reads the install's key, making it first when there is none; a damaged key file fails naming the file.</summary>
    public static ReceiptSigningKey LoadOrCreate(IDataFolder folder) => new(LocalSigningKey.LoadOrCreate(folder, FileName, "the store's private key"));

    public string Sign(string receipt) => _key.Sign(receipt);

    public void Dispose() => _key.Dispose();
}
