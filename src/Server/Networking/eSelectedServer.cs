/*
 * Names the selectable servers, with explicit numbers that survive reordering.
 */
namespace Cafe.Server.Networking;

public enum eSelectedServer
{
    local = 0,
    development = 1,
    production = 2,
    localhost = 3,
}
