/*
 * Waits in Update until the screen reports a real size, then lets MatchFor turn that size into 0
 * or 1 and writes it to the canvas scaler. IsSetup keeps later frames from doing it again, so a
 * later change of resolution has no effect. AdjustForMobile and AdjustForTablet write their value
 * directly and leave IsSetup alone.
 */
using Cafe.Engine.Device;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;

namespace Cafe.UI.SafeArea;

/// <summary>Chooses once whether the UI scales with the screen's width (phones) or its height (tablets).</summary>
public sealed class iPadCanvasScaler : Component
{
    public const float TabletAspect = 0.625f;

    private readonly IScreen _screen;

    public iPadCanvasScaler(IScreen screen) => _screen = screen ?? throw new ArgumentNullException(nameof(screen));

    /// <summary>
    /// Assign it before the first Update that sees a real size, since setup then counts as done
    /// even without a scaler.
    /// </summary>
    public CanvasScaler? canvasScaler { get; set; }

    public bool IsSetup { get; private set; }

    public static bool IsiPhoneX(int width, int height) => width == 1125 && height == 2436;

    public static bool IsGalaxy9(int width, int height) => width == 1440 && height == 2960;

    public static bool IsiPadPro12(int width, int height) => width == 2048 && height == 2732;

    public static bool IsiPadPro11(int width, int height) => width == 1668 && height == 2388;

    public static bool IsiPadAir2(int width, int height) => width == 1536 && height == 2048;

    /// <summary>0 matches the width, 1 the height.</summary>
    public static float MatchFor(int width, int height)
    {
        // The exact sizes are in portrait order, so a rotated screen matches none of them and
        // falls to the ratio below.
        if (IsiPhoneX(width, height) || IsGalaxy9(width, height))
        {
            return 0f;
        }

        if (IsiPadPro12(width, height) || IsiPadPro11(width, height) || IsiPadAir2(width, height))
        {
            return 1f;
        }

        // 1080 by 1920 is 0.5625, which gives 0; 1200 by 1920 is exactly 0.625, which gives 1, as
        // does any landscape size.
        return height > 0 && (float)width / height < TabletAspect ? 0f : 1f;
    }

    public void AdjustForMobile() => SetMatch(0f);

    public void AdjustForTablet() => SetMatch(1f);

    protected override void Update(float deltaTime)
    {
        if (IsSetup || _screen.Width <= 0 || _screen.Height <= 0)
        {
            return;
        }

        SetMatch(MatchFor(_screen.Width, _screen.Height));
        IsSetup = true;
    }

    private void SetMatch(float match)
    {
        if (canvasScaler is not null)
        {
            canvasScaler.MatchWidthOrHeight = match;
        }
    }
}
