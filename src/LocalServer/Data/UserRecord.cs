/*
 * Holds a users row as UserStore reads it; AttributionId is null until set.
 */
namespace Cafe.LocalServer.Data;

internal sealed record UserRecord(
    string IdUser,
    string SecretHash,
    string Nick,
    string Avatar,
    string Device,
    long FirstSession,
    long LastLogin,
    string? AttributionId);
