/*
 * Names the axis along which ScrollLockAndHideElements measures overflow and reads the position.
 */
namespace Cafe.UI.Layout;

public enum ScrollDirection
{
    HORIZONTAL = 0,
    VERTICAL = 1,
}
