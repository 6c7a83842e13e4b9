namespace Cafe.LocalServer.Commands;

/// <summary>Checks that a receipt was signed by the store, with the store's public key.</summary>
internal sealed class ReceiptSignature : PublicKeySignature
{
    public ReceiptSignature(string? publicKeyPem)
        : base(publicKeyPem, "The store's receipt key")
    {
    }
}
