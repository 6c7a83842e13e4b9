/*
 * Lists the orientations by which SafeAreaFitter chooses the corner to mirror.
 */
namespace Cafe.UI.SafeArea;

public enum ScreenOrientation
{
    Portrait = 0,
    PortraitUpsideDown = 1,
    LandscapeLeft = 2,
    LandscapeRight = 3,
}
