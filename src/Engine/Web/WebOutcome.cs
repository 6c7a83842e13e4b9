namespace Cafe.Engine.Web;

/// <summary>How a web request ended.</summary>
public enum WebOutcome
{
    /// <summary>A reply with a 2xx status arrived.</summary>
    Success,

    /// <summary>No reply: no connection, the name did not resolve, the connection was refused or broke off.</summary>
    NetworkError,

    /// <summary>A reply arrived with a status outside 2xx; its code and body are in the result.</summary>
    HttpError,

    /// <summary>No complete reply within the time allowed.</summary>
    TimedOut,

    /// <summary>The caller cancelled the request.</summary>
    Cancelled,
}
