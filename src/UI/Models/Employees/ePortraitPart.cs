/*
 * Tells what a portrait picture depicts, which decides its colour.
 */
namespace Cafe.UI.Models.Employees;

public enum ePortraitPart
{
    BODY,
    CLOTHES,
    HEAD,
    HAIR,
    EYES,
    EYEBROWS,
    NOSE,
    MOUTH,
    FACIAL_HAIR,
    HAT,
    GLASSES,
    BACKPACK,
    OTHER,
}
