namespace Cafe.LocalServer.Data;

internal enum SessionState
{
    Unknown,
    Active,

    /// <summary>A later login of the same player opened another session.</summary>
    Replaced,
}
