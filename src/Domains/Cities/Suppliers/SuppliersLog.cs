/*
 * Holds the tag under which the suppliers' messages are logged.
 */
namespace Cafe.Domains.Cities.Suppliers;

internal static class SuppliersLog
{
    public const string Tag = "#SUPPLIERS#";
}
