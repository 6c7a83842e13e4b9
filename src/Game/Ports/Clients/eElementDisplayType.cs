/*
 * Selects which displayer IElementsDisplayerSystem.GetDisplayer returns; NullEmployeeDisplayer
 * reports EMPLOYEE as its kind.
 */
namespace Cafe.Game.Ports.Clients;

public enum eElementDisplayType
{
    EMPLOYEE = 0,
}
