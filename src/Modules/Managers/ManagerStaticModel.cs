/*
 * One manager's definition; its value adds to its type's bonus.
 */
namespace Cafe.Modules.Managers;

public sealed class ManagerStaticModel
{
    public string id = "";

    public string type = "";

    public string subtype = "";

    public float value;
}
