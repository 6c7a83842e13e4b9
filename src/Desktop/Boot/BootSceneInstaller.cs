using Autofac;
using Cafe.Core.Boot;
using Cafe.Core.Localization;
using Cafe.Engine.Composition;
using Cafe.Engine.Input;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Randomness;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI.Hosting;
using Cafe.Engine.UI.Sprites;
using Cafe.Modules.Audio;
using Cafe.Server.GameData;
using Cafe.Server.Users;
using Cafe.Template.Boot;
using Cafe.UI.Boot;
using Cafe.UI.Common;
using Cafe.UI.Composition;
using Cafe.UI.Store;
using Cafe.UI.Views;

namespace Cafe.Desktop.Boot;

/// <summary>
/// The start scene's own services: the splash screen with its drawing and its login popups. The splash object is
/// kept across the change to the game scene, so that it covers the game scene's build until the cafe's loading
/// screen stands; a start scene entered again (a restart) replaces the old one.
/// </summary>
public sealed class BootSceneInstaller : IInstaller
{
    public const string SplashObjectName = TaskHideSplashScreen.SplashObjectName;

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.Register(Splash).SingleInstance().ExternallyOwned();
        builder.Register(c => c.Resolve<SplashScreen>().SceneObject.GetComponent<SplashScreenDrawing>()
                ?? throw new InvalidOperationException("The splash screen has no drawing."))
            .SingleInstance()
            .ExternallyOwned();
        builder.RegisterType<BootScreenPopups>().As<ISplashPopups>().SingleInstance();
    }

    private static SplashScreen Splash(IComponentContext c)
    {
        var scene = c.Resolve<LoadedScene>();
        scene.World.Find(SplashObjectName)?.Destroy();
        var owner = scene.CreateObject(SplashObjectName);
        c.Resolve<SceneManager>().DontDestroyOnLoad(owner);
        var splash = new SplashScreen
        {
            kernel = c.Resolve<KernelHolder>().Kernel,
            kernelSettings = c.Resolve<KernelSettings>(),
            userModel = c.ResolveOptional<UserModel>(),
            localization = c.ResolveOptional<ILocalizationService>(),
            random = c.ResolveOptional<IRandom>(),
            applicationVersion = "v" + c.Resolve<GameSettings>().APP_VERSION.ToString("0.0##", System.Globalization.CultureInfo.InvariantCulture),
        };
        owner.AddComponent(splash);
        // A tip from the first frame; the screen draws another when it is initialised.
        splash.ChangeTipForRandomTip();

        var log = c.Resolve<ILog>();
        var services = new UIServices(c.Resolve<TweenManager>(), c.Resolve<IFrameClock>(), log, c.ResolveOptional<ILocalizationService>(), c.ResolveOptional<ISoundService>());
        var gameSettings = c.Resolve<GameSettings>();
        var launcher = new ProcessStorePageLauncher(log);
        UIHost? owned = null;
        Func<UIHost> host;
        if (c.IsRegistered<UIHost>())
        {
            // The window's toolkit holds GPU resources: it is asked for only when the drawing is built, in a frame.
            var shared = c.Resolve<Lazy<UIHost>>();
            host = () => shared.Value;
        }
        else
        {
            // Without a toolkit the splash keeps a tree and input of its own, as the cafe's UI does.
            owned = new UIHost(scene.World.Loop, log, input: c.Resolve<IInput>());
            owned.Root.ScreenSize = CafeUIScene.ReferenceResolution;
            host = () => owned;
        }

        Func<SpriteRegistry> sprites;
        if (c.IsRegistered<SpriteRegistry>())
        {
            // The window's sprites come with the same toolkit, so they wait for the drawing too.
            var shared = c.Resolve<Lazy<SpriteRegistry>>();
            sprites = () => shared.Value;
        }
        else
        {
            var own = new SpriteRegistry(new SpriteAtlas());
            sprites = () => own;
        }

        owner.AddComponent(new SplashScreenDrawing(
            splash, parent => BootScreen.Build(parent, new UIBuilder(services, sprites()), gameSettings, launcher), host, c.Resolve<KernelHolder>(), owned));
        return splash;
    }
}
