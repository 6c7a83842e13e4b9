namespace Cafe.Domains.Clients.Staff.Names;

public interface ICultureDataRepository
{
    ICultureModel GetModelForCulture(eCulture culture);
}
