namespace Cafe.Engine.Web;

/// <summary>What a web request gave back. Requests never throw for a failure of the network or the server; this says what happened.</summary>
/// <param name="Outcome">How the request ended.</param>
/// <param name="StatusCode">The HTTP status of the reply; 0 when no reply arrived.</param>
/// <param name="Text">The reply's body as text (for a byte download, only when the status is an error); empty without a reply.</param>
/// <param name="Bytes">The reply's body of a byte download, whatever its status; null otherwise.</param>
/// <param name="Error">Why the request failed, for the log; empty on success.</param>
public sealed record WebResult(WebOutcome Outcome, int StatusCode, string Text, byte[]? Bytes, string Error)
{
    public bool IsSuccess => Outcome == WebOutcome.Success;

    /// <summary>A reply arrived, whatever its status: the failure, if any, is the server's, not the network's.</summary>
    public bool HasResponse => Outcome is WebOutcome.Success or WebOutcome.HttpError;

    internal static WebResult Failed(WebOutcome outcome, string error) => new(outcome, 0, string.Empty, null, error);
}
