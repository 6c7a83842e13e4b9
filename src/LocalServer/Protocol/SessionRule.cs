namespace Cafe.LocalServer.Protocol;

internal enum SessionRule
{
    /// <summary>Calls made before a session exists (registration, login) or that name no player.</summary>
    None,
    Required,
}
