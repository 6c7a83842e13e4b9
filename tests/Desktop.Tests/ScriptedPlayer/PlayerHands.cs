using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Zones.Module;
using Cafe.Engine.Input;
using Cafe.Engine.Physics;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Scroll;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Zones;

namespace Cafe.Desktop.Tests.ScriptedPlayer;

/// <summary>
/// How the scripted player reaches the game: a tap where a screen draws a button or where the camera shows a
/// zone's tap collider, the wheel over a list, the back key; every frame they take is watched.
/// </summary>
internal sealed class PlayerHands(InProcessCafe cafe, PlayWatch watch, Func<double> now)
{
    private const int SettleFrames = 30;

    // Where on the top of a zone's tap collider the player aims, as fractions of its width and depth.
    private static readonly (float X, float Z)[] AimsOnTop = [(0.5f, 0.5f), (0.5f, 0.9f), (0.5f, 0.1f), (0.1f, 0.5f), (0.9f, 0.5f)];

    private CafeUISystem Ui => cafe.Resolve<CafeUISystem>();

    private double Now => now();

    public bool OpenFooter(string context)
    {
        if (Ui.Footer?.Buttons.FirstOrDefault(b => b.Context == context) is not { SceneObject.ActiveInHierarchy: true } button)
        {
            return false;
        }

        Tap(button.SceneObject);
        WaitFor(() => Ui.TopMostMenu is { IsVisible: true, IsTransitioning: false }, 3);
        return Ui.TopMostMenu is not null;
    }

    /// <summary>
    /// Taps the zone's tap collider until the zone's own menu opens: first the middle of its top, then nearer its
    /// edges, as a player taps again beside a neighbour that stands in front of it. True once its menu shows.
    /// </summary>
    public bool TapZone(ZoneController zone)
    {
        if (zone.baseView is not Component view || view.SceneObject.GetComponentInChildren<Collider>() is not { } collider)
        {
            return false;
        }

        var bounds = collider.Bounds;
        foreach (var (x, z) in AimsOnTop)
        {
            var point = new System.Numerics.Vector3(
                bounds.Min.X + ((bounds.Max.X - bounds.Min.X) * x),
                bounds.Max.Y,
                bounds.Min.Z + ((bounds.Max.Z - bounds.Min.Z) * z));
            Tap(cafe.ScreenPointOf(point));
            WaitFor(() => Ui.TopMostMenu is { IsVisible: true, IsTransitioning: false }, 3);
            if (Ui.TopMostMenu is CafeZoneMenu menu && menu.ZoneId == zone.Model.id)
            {
                return true;
            }

            BackToCafe();
        }

        return false;
    }

    /// <summary>The back key until the cafe shows no menu; a few presses at most, as a player gives up on a stuck one.</summary>
    public void BackToCafe()
    {
        for (var i = 0; i < 6 && Ui.TopMostMenu is not null; i++)
        {
            Back();
        }
    }

    /// <summary>One press of the back key: the screen on top closes, the one under it shows again.</summary>
    public void Back()
    {
        cafe.Input.PressKey(Key.Escape);
        Step();
        cafe.Input.ReleaseKey(Key.Escape);
        for (var f = 0; f < SettleFrames; f++)
        {
            Step();
        }
    }

    public void ScrollIntoView(SceneObject target)
    {
        if (target.GetComponentInParent<ScrollRect>() is not { } scroll)
        {
            return;
        }

        var view = RectTransform.Require(scroll.SceneObject).WorldRect;
        for (var i = 0; i < 40 && !Inside(view, RectTransform.Require(target).WorldRect); i++)
        {
            cafe.Input.SetPointerPosition(view.Center);
            cafe.Input.AddWheel(-1f);
            Step();
            Step();
            Step();
        }
    }

    private static bool Inside(UIRect outer, UIRect inner) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    public void Tap(SceneObject target) => Tap(RectTransform.Require(target).WorldRect.Center);

    public void Tap(System.Numerics.Vector2 point)
    {
        cafe.Input.SetPointerPosition(point);
        Step();
        cafe.Input.PressPointer();
        Step();
        cafe.Input.ReleasePointer();
        for (var i = 0; i < SettleFrames; i++)
        {
            Step();
        }
    }

    public void Wait(double seconds)
    {
        var until = Now + seconds;
        while (Now < until)
        {
            Step();
        }
    }

    public void WaitFor(Func<bool> condition, double seconds)
    {
        var until = Now + seconds;
        while (Now < until && !condition())
        {
            Step();
        }
    }

    public void Step()
    {
        cafe.Step();
        watch.Observe();
    }
}
