namespace Cafe.Domains.Clients.Staff.Names;

public enum eNameGender
{
    Male = 0,
    Female = 1,
    Both = 2,
}
