using System.Numerics;
using Cafe.Domains.Zones.Module;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;

namespace Cafe.Desktop.Tests.Support;

/// <summary>
/// Taps as a player makes them on the real input: on a zone in the world where the camera shows it, or on a
/// button where the screen draws it. Each tap is a script of frames, so that a caller that watches every frame
/// can step it one frame at a time; <see cref="Run"/> steps it at once.
/// </summary>
public sealed class ScreenTaps
{
    public const int SettleFrames = 40;

    private readonly InProcessCafe _cafe;

    public ScreenTaps(InProcessCafe cafe) => _cafe = cafe ?? throw new ArgumentNullException(nameof(cafe));

    /// <summary>A point a little above the zone's foot, where its tap collider is.</summary>
    public Vector2 PointOf(ZoneController zone)
    {
        var view = (Component)(zone.baseView ?? throw new InvalidOperationException(zone.Model.id + " has no view to tap"));
        return _cafe.ScreenPointOf(view.Transform.Position + new Vector3(0, 0.8f, 0));
    }

    public static Vector2 PointOf(SceneObject button) => RectTransform.Require(button).WorldRect.Center;

    /// <summary>Pointer to the point, press, release, then frames for the screens to answer.</summary>
    public IEnumerable<int> Tap(Vector2 point, int settleFrames = SettleFrames)
    {
        _cafe.Input.SetPointerPosition(point);
        yield return 0;
        _cafe.Input.PressPointer();
        yield return 0;
        _cafe.Input.ReleasePointer();
        for (var i = 0; i < settleFrames; i++)
        {
            yield return 0;
        }
    }

    public void Run(IEnumerable<int> script)
    {
        ArgumentNullException.ThrowIfNull(script);
        foreach (var _ in script)
        {
            _cafe.Step();
        }
    }

    public void TapZone(ZoneController zone) => Run(Tap(PointOf(zone)));

    public void TapButton(SceneObject button, int settleFrames = SettleFrames) => Run(Tap(PointOf(button), settleFrames));
}
