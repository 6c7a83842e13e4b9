namespace Cafe.LocalServer.Commands;

/// <summary>Checks that an identity token was signed by the platform's game services, with their public key.</summary>
internal sealed class PlatformIdentitySignature : PublicKeySignature
{
    public PlatformIdentitySignature(string? publicKeyPem)
        : base(publicKeyPem, "The platform's identity key")
    {
    }
}
