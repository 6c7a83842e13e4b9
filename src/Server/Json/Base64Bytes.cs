namespace Cafe.Server.Json;

/// <summary>
/// Bytes a call's text carries as a Base64 string, written into the text as it is written rather than made into a
/// string first. The bytes are the caller's: it keeps them unchanged until the call that carries them has been answered.
/// </summary>
public sealed class Base64Bytes(ReadOnlyMemory<byte> bytes)
{
    public ReadOnlyMemory<byte> Bytes { get; } = bytes;

    /// <summary>The Base64 text, as the call's text holds it.</summary>
    public override string ToString() => Convert.ToBase64String(Bytes.Span);
}
