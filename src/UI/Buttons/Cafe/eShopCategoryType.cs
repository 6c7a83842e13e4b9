/*
 * Names the category a shop tab reports; an unset value reads as SALES, since NONE is 5.
 */
namespace Cafe.UI.Buttons.Cafe;

public enum eShopCategoryType
{
    SALES = 0,
    MANAGERS = 1,
    EMPLOYEES = 2,
    BUILDERS = 3,
    GEMS = 4,
    NONE = 5,
}
