/*
 * Lists the kinds of prize a chest can give, with NONE as the default value.
 */
namespace Cafe.Template.Chests;

public enum GachaType
{
    NONE = 0,
    RESOURCES = 1,
    ITEMS = 2,
    CHARACTERS = 3,
    SKINS = 4,
}
