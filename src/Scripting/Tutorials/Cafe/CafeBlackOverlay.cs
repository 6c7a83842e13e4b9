using Cafe.Scripting.Views;
using Cafe.UI.Animations;
using Cafe.UI.Composition;

namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>The cafe menu stack's black overlay, laid over the menus the first time a script asks for it.</summary>
// Lazy: the script commands are built with the tutorials, before the UI scene, and script checks run with no scene at all.
public sealed class CafeBlackOverlay(Lazy<CafeUIScene> scene, Lazy<ScriptingViews> views)
{
    public BlackOverlay Overlay
    {
        get
        {
            var system = scene.Value.System;
            return system.BlackOverlay ?? (system._blackOverlay = views.Value.Overlay(system.SceneObject));
        }
    }
}
