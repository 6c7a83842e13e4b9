using System.Numerics;
using Cafe.Core.Localization;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Hosting;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Common;
using Cafe.UI.Gallery;
using Cafe.UI.Input;
using Cafe.UI.Menus;
using Cafe.UI.Views;

namespace Cafe.Desktop.Gallery;

/// <summary>
/// The gallery screen: a canvas scaled from 1280 by 720, a menu stack ticked every frame, and the gallery menu
/// shown on it, so that what is seen went through the same stack, filter and events as every game menu.
/// </summary>
public sealed class GalleryScene
{
    private GalleryScene(UISystem system, GalleryMenu menu)
    {
        System = system;
        Menu = menu;
    }

    public UISystem System { get; }

    public GalleryMenu Menu { get; }

    /// <summary>Builds the gallery into the scene and keeps it across the loads that follow.</summary>
    public static GalleryScene Build(SceneManager scenes, LoadedScene scene, UIHost ui, SpriteRegistry sprites, UIServices services, ILocalizationService texts, IInput input)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(ui);
        var world = scene.World;
        var canvasObject = scene.CreateObject("GalleryCanvas");
        scenes.DontDestroyOnLoad(canvasObject);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = 50;
        canvasObject.AddComponent<UIRaycaster>();
        var scaler = canvasObject.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = UIGallery.Size;
        scaler.MatchWidthOrHeight = 0.5f;
        ui.Root.AddCanvas(canvas);

        var systemObject = new SceneObject(canvasObject, "UISystem");
        RectTransform.Require(systemObject).Stretch();
        var system = new UISystem(services, new FilteredInputModule(ui.Input), input);
        systemObject.AddComponent(system);
        system.Initialize();
        world.Loop.Add(FramePhase.Update, new FrameCallbackListener((in FrameTime time) => system.Tick(time.DeltaTime)));

        var menu = new UIGallery(new UIBuilder(services, sprites), texts, input).Build(systemObject, itemCount: 30);
        system.ShowMenu(menu);
        return new GalleryScene(system, menu);
    }
}
