/*
 * Distinguishes camera states by consecutive values, which do not combine as flags.
 */
namespace Cafe.Modules.Cameras;

public enum CameraStatus
{
    NONE = 0,
    SWIPE = 1,
    INTERTIA = 2,
    AUTOMOVE = 3,
}
