/*
 * Selects the culture whose lists a name is drawn from.
 */
namespace Cafe.Domains.Clients.Staff.Names;

internal enum eCulture
{
    Spanish = 0,
    English = 1,
}
