/*
 * Selects the first-name list; Both leaves GenerateName to draw one.
 */
namespace Cafe.Domains.Clients.Staff.Names;

internal enum eNameGender
{
    Male = 0,
    Female = 1,
    Both = 2,
}
