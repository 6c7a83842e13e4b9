namespace Cafe.Server.Store;

/// <summary>Signs the receipts of the desktop's stand-in store, as a real store signs its own.</summary>
public interface IReceiptSigner
{
    /// <summary>The signature of the receipt's exact text, as Base64; only the holder of the private key can make it.</summary>
    string Sign(string receipt);
}
