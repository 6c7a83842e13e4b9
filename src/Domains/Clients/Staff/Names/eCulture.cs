namespace Cafe.Domains.Clients.Staff.Names;

public enum eCulture
{
    Spanish = 0,
    English = 1,
}
