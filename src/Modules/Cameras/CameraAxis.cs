/*
 * Choice of axis with three values; BOTH is zero and so the default.
 */
namespace Cafe.Modules.Cameras;

public enum CameraAxis
{
    BOTH = 0,
    HORIZONTAL = 1,
    VERTICAL = 2,
}
