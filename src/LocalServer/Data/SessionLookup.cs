/*
 * Carries the outcome of SessionStore.Find; IdUser names a player only when State is not Unknown.
 */
namespace Cafe.LocalServer.Data;

internal readonly record struct SessionLookup(SessionState State, string IdUser);
