namespace Cafe.Server.Authentication;

/// <summary>
/// A proof as the server reads it: the platform id and network it speaks for, the token text the platform signed
/// (sent as "idToken") and its Base64 signature (sent as "idTokenSignature").
/// </summary>
public sealed record PlatformIdentityProof(string PlayerId, string Network, string Token, string Signature);
