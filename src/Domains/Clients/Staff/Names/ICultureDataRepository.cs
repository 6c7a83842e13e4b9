/*
 * Gives access to the names of one culture; a culture without a model throws and never yields
 * null.
 */
namespace Cafe.Domains.Clients.Staff.Names;

internal interface ICultureDataRepository
{
    ICultureModel GetModelForCulture(eCulture culture);
}
