/*
 * Builds the loading screen's scene objects and returns the CafeLoadingScreen that drives them.
 * Build puts the screen on a root and, under it, a surface that the screen switches on and off.
 * Style adds one style to that surface: a layer with the visuals and an animator that fades the
 * layer's group. Screen and animator meet in the IsVisible flag, which the screen sets, and in the
 * state exits, which it hears after Initialize.
 */
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Animation;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Text;
using Cafe.UI.Views;

namespace Cafe.UI.Loading;

/// <summary>Builds the cafe's loading screen in code: a surface above everything with one full-screen layer per style.</summary>
public static class CafeLoadingScreenViews
{
    public const int SortingOrder = 1000;
    public const float FadeSeconds = 0.3f;

    public static CafeLoadingScreen Build(SceneObject canvasParent, UIBuilder ui)
    {
        ArgumentNullException.ThrowIfNull(canvasParent);
        ArgumentNullException.ThrowIfNull(ui);
        var root = new SceneObject(canvasParent, "CafeLoadingScreen");
        RectTransform.Require(root).Stretch();
        var screen = new CafeLoadingScreen(ui.Services.Log);
        root.AddComponent(screen);
        var surface = new SceneObject(root, "LoadingScreenCamera");
        RectTransform.Require(surface).Stretch();
        UIBuilder.Surface(surface, SortingOrder);
        screen._camera = surface;
        // Each value of eLoadingScreenType needs a setup here, because Initialize looks all of
        // them up and throws InvalidOperationException when one is missing.
        screen._setups.Add(Style(surface, ui, eLoadingScreenType.NORMAL, UIPalette.Espresso, UIPalette.Caramel, "Opening the cafe..."));
        screen._setups.Add(Style(surface, ui, eLoadingScreenType.CHRISTMAS, new Color(0.45f, 0.08f, 0.1f, 1f), UIPalette.Leaf, "Opening the festive cafe..."));

        // Off until first shown: an unused loading screen must never catch the taps meant for the cafe.
        surface.SetActive(false);
        return screen;
    }

    private static LoadingScreenTypeSetup Style(SceneObject surface, UIBuilder ui, eLoadingScreenType type, Color background, Color accent, string caption)
    {
        var layer = UIBuilder.Node(surface, type + "Layer");
        layer.Stretch();
        // One group does two jobs: the animator fades its alpha, and the screen uses it as the
        // touch catcher.
        var group = layer.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        layer.SceneObject.SetActive(false);
        ui.Rectangle(layer.SceneObject, "Background", background, raycastTarget: true).RectTransform.Stretch();
        var band = ui.Panel(layer.SceneObject, "Band", accent, raycastTarget: false);
        band.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(520f, 120f));
        UIBuilder.Label(band.SceneObject, "Caption", caption, 34f, UIPalette.Cream, TextAnchor.MiddleCenter, FontStyle.Bold).RectTransform.Stretch();
        var track = ui.Panel(layer.SceneObject, "ProgressBar", UIPalette.Muted, raycastTarget: false);
        track.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, -110f), new Vector2(520f, 28f));
        var fill = ui.Rectangle(track.SceneObject, "Fill", accent);
        fill.RectTransform.Stretch(4f, 4f, 4f, 4f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;

        // The animator hangs under the surface, not under the layer, so switching the layer off
        // leaves the animator's object on.
        var animatorObject = new SceneObject(surface, type + "Animator");
        var animator = animatorObject.AddComponent<UIStateAnimator>();
        animator.Tweens = ui.Services.Tweens;
        animator.AddState(new UIAnimatorState("Hidden"));
        animator.AddState(new UIAnimatorState("Show", t => t.To(() => group.Alpha, a => group.Alpha = a, 1f, FadeSeconds)));
        // An empty state that gives Show somewhere to go: the exit from Show is what sets
        // IsVisible, and ShowCoroutine waits for that.
        animator.AddState(new UIAnimatorState("Shown"));
        animator.AddState(new UIAnimatorState("Hide", t => t.To(() => group.Alpha, a => group.Alpha = a, 0f, FadeSeconds)));
        animator.DefaultState = "Hidden";
        animator.AddTransition(new UIAnimatorTransition("Hidden", "Show", Flag: CafeLoadingScreen.IsVisibleFlag));
        // Lowering the flag before Shown is reached leads to Hide. The exit from Show still sets
        // IsVisible to true, and the exit from Hide then sets it to false.
        animator.AddTransition(new UIAnimatorTransition("Show", "Hide", Flag: CafeLoadingScreen.IsVisibleFlag, FlagValue: false));
        animator.AddTransition(new UIAnimatorTransition("Show", "Shown"));
        animator.AddTransition(new UIAnimatorTransition("Shown", "Hide", Flag: CafeLoadingScreen.IsVisibleFlag, FlagValue: false));
        animator.AddTransition(new UIAnimatorTransition("Hide", "Show", Flag: CafeLoadingScreen.IsVisibleFlag));
        animator.AddTransition(new UIAnimatorTransition("Hide", "Hidden"));
        // showNodeName and hideNodeName keep their defaults, so the states above must stay named
        // "Show" and "Hide".
        return new LoadingScreenTypeSetup { type = type, layer = layer.SceneObject, touchCatcher = group, animator = animator, progressFill = fill };
    }
}
