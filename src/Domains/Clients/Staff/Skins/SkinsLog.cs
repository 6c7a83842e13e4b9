/*
 * Holds the tag under which the skins code logs its errors.
 */
namespace Cafe.Domains.Clients.Staff.Skins;

internal static class SkinsLog
{
    public const string Tag = "#SKINS#";
}
