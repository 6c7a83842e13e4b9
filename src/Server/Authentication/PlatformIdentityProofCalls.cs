using Cafe.Server.Calls;

namespace Cafe.Server.Authentication;

/// <summary>Puts a platform proof on an account-link call: the id it proves ("id"), the signed token ("idToken") and its signature ("idTokenSignature").</summary>
public static class PlatformIdentityProofCalls
{
    public static void AddProof(this CallBase call, PlatformIdentityProof proof)
    {
        ArgumentNullException.ThrowIfNull(call);
        ArgumentNullException.ThrowIfNull(proof);
        call.AddParameter("id", proof.PlayerId);
        call.AddParameter("idToken", proof.Token);
        call.AddParameter("idTokenSignature", proof.Signature);
    }
}
