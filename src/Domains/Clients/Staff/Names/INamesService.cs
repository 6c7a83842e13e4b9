/*
 * Draws staff names and nicknames from the lists of a chosen culture.
 */
namespace Cafe.Domains.Clients.Staff.Names;

internal interface INamesService
{
    string GenerateName(eNameGender gender, eCulture culture);

    string GenerateNickName(eNameGender gender, eCulture culture, string regularName);
}
