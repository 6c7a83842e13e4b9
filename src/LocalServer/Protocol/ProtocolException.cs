namespace Cafe.LocalServer.Protocol;

/// <summary>A request the server refuses with a result code; the pipeline turns it into a failure reply.</summary>
internal sealed class ProtocolException : Exception
{
    public ProtocolException(int errorCode, string reason)
        : base(reason)
    {
        ErrorCode = errorCode;
    }

    public int ErrorCode { get; }
}
