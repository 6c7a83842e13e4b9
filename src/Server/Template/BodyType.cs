/*
 * Holds a text, loot prizes and string extras, all non-null from construction.
 */
namespace Cafe.Server.Template;

public class BodyType
{
    public TextType text = new();
    public List<GachaPrizesModel> loot = new();
    public Dictionary<string, string> extra = new();
}
