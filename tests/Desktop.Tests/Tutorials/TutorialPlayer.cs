using System.Numerics;
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Modules.Selection;
using Cafe.Scripting.Dialogs;
using Cafe.Scripting.Pointers;
using Cafe.UI.CafeMenus;

namespace Cafe.Desktop.Tests.Tutorials;

/// <summary>
/// Plays a tutorial as a player does: reads each line of the dialog and taps it away, and taps what the tutorial
/// asks for, found by its name on the screen (the top menu first) or as a zone of the cafe.
/// </summary>
internal sealed class TutorialPlayer(InProcessCafe cafe)
{
    public const double StepLimitSeconds = 60;

    /// <summary>Simulated seconds the player takes before each tap: to read a line or find what to tap next.</summary>
    public double Pace { get; set; }

    private CafeUISystem Ui => cafe.Resolve<CafeUISystem>();

    private ISelectService Select => cafe.Resolve<ISelectService>();

    /// <summary>Taps the dialog's lines away until the named element may be tapped, then taps it.</summary>
    /// <param name="nth">Which of several shown objects of that name, in the order of the screen's tree.</param>
    /// <param name="holdSeconds">How long the finger stays down, as a player's tap lasts a moment.</param>
    public void Tap(string name, Vector2? at = null, int nth = 0, double holdSeconds = 0)
    {
        var limit = cafe.Host.ElapsedSeconds + StepLimitSeconds;
        while (cafe.Host.ElapsedSeconds < limit)
        {
            if (Select.ObjectNameFilter == name && (nth == 0 ? Find(name) : FindAll(name).ElementAtOrDefault(nth)) is { } target)
            {
                if (nth == 0)
                {
                    AssertTheHandPointsAt(target, name);
                }

                TapAt(target, at, holdSeconds);
                if (WaitWhileFilterIs(name, 3))
                {
                    return;
                }

                // The tap came while the screen still moved; the player taps again.
                continue;
            }

            if (Select.ObjectNameFilter == DialogPopup.BackgroundButtonName && Find(DialogPopup.BackgroundButtonName) is { } background)
            {
                TapAt(background, null);
                continue;
            }

            cafe.Step();
        }

        Assert.Fail("The tutorial never let '" + name + "' be tapped; the filter is '" + Select.ObjectNameFilter + "'.");
    }

    /// <summary>A tap in free play, on what the screen or the cafe shows by that name.</summary>
    public void TapFree(string name)
    {
        var target = Find(name);
        Assert.True(target is not null, "Nothing named '" + name + "' is shown.");
        TapAt(target!, null);
        cafe.Step(30);
    }

    /// <summary>True once the tutorial has taken the tap and moved on from the filter.</summary>
    private bool WaitWhileFilterIs(string name, double seconds)
    {
        var limit = cafe.Host.ElapsedSeconds + seconds;
        while (Select.ObjectNameFilter == name)
        {
            if (cafe.Host.ElapsedSeconds >= limit)
            {
                return false;
            }

            cafe.Step();
        }

        return true;
    }

    /// <summary>Taps the dialog's lines away until the condition holds.</summary>
    public void ReadUntil(string label, Func<bool> condition, double maxSeconds = StepLimitSeconds)
    {
        var limit = cafe.Host.ElapsedSeconds + maxSeconds;
        while (!condition())
        {
            Assert.True(cafe.Host.ElapsedSeconds < limit, "Not reached while reading the dialog: " + label);
            if (Select.ObjectNameFilter == DialogPopup.BackgroundButtonName && Find(DialogPopup.BackgroundButtonName) is { } background)
            {
                TapAt(background, null);
                continue;
            }

            cafe.Step();
        }
    }

    /// <summary>
    /// An active object by name: in the top menu first (where it shows that name several times, the one the
    /// tutorial's hand points at, as a player taps under the hand), then anywhere on the screen, then a zone of the cafe.
    /// </summary>
    public SceneObject? Find(string name)
    {
        if (FindAll(name) is { Count: > 0 } inMenu)
        {
            return inMenu.Count == 1 ? inMenu[0] : UnderTheHand(inMenu);
        }

        return FindIn(Ui.SceneObject, name) ?? (cafe.Resolve<IZonesSystem>().Find(name)?.baseView as Component)?.SceneObject;
    }

    /// <summary>Every shown object by that name, in the top menu.</summary>
    public List<SceneObject> FindAll(string name)
    {
        var found = new List<SceneObject>();
        if (Ui.TopMostMenu is { } top)
        {
            Collect(top.SceneObject, name, found);
        }

        return found;
    }

    /// <summary>What the player is asked to tap on the screen is what the hand shows, not a namesake under the top menu.</summary>
    private void AssertTheHandPointsAt(SceneObject target, string name)
    {
        var hand = ((ScreenPointerService)cafe.Resolve<IScreenPointerService>()).Pointer;
        if (!hand.IsVisible || target.GetComponent<RectTransform>() is not { } rect)
        {
            return;
        }

        var off = Vector2.Distance(hand.PointOver(rect, Vector2.Zero), hand.Point);
        Assert.True(off < 2f, "The hand points " + off + " units away from the '" + name + "' shown on top.");
    }

    private SceneObject UnderTheHand(List<SceneObject> found)
    {
        var hand = ((ScreenPointerService)cafe.Resolve<IScreenPointerService>()).Pointer;
        if (!hand.IsVisible)
        {
            return found[0];
        }

        var best = found[0];
        var bestDistance = float.PositiveInfinity;
        foreach (var candidate in found)
        {
            var distance = Vector2.Distance(hand.PointOver(RectTransform.Require(candidate), Vector2.Zero), hand.Point);
            if (distance < bestDistance)
            {
                best = candidate;
                bestDistance = distance;
            }
        }

        return best;
    }

    public void TapAt(SceneObject target, Vector2? at, double holdSeconds = 0)
    {
        if (Pace > 0)
        {
            cafe.Step((int)(Pace / cafe.Host.StepSeconds));
        }

        Vector2 point;
        if (target.GetComponent<RectTransform>() is { } rect)
        {
            var r = rect.WorldRect;
            var fraction = at ?? new Vector2(0.5f);
            point = new Vector2(r.Min.X + (r.Size.X * fraction.X), r.Min.Y + (r.Size.Y * fraction.Y));
        }
        else
        {
            point = cafe.ScreenPointOf(target.Transform.Position + new Vector3(0, 0.8f, 0));
        }

        if (holdSeconds > 0)
        {
            cafe.Input.SetPointerPosition(point);
            cafe.Step();
            cafe.Input.PressPointer();
            cafe.Step(Math.Max(1, (int)(holdSeconds / cafe.Host.StepSeconds)));
            cafe.Input.ReleasePointer();
            cafe.Step(2);
        }
        else
        {
            cafe.Tap(point);
        }

        cafe.Step(5);
    }

    private static void Collect(SceneObject root, string name, List<SceneObject> found)
    {
        if (!root.ActiveInHierarchy)
        {
            return;
        }

        if (root.Name == name)
        {
            found.Add(root);
        }

        for (var i = 0; i < root.ChildCount; i++)
        {
            Collect(root.GetChild(i), name, found);
        }
    }

    private static SceneObject? FindIn(SceneObject root, string name)
    {
        if (!root.ActiveInHierarchy)
        {
            return null;
        }

        if (root.Name == name)
        {
            return root;
        }

        for (var i = 0; i < root.ChildCount; i++)
        {
            if (FindIn(root.GetChild(i), name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
