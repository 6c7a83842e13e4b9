/*
 * Composes the scripting side of the cafe scene in one Autofac container. Install runs the core
 * command installer first, then adds targets, views, pointers, the further command sets and the
 * tutorials. Most registrations are lambdas that run at first resolve, so settings are read and
 * checked only when something needs them, and a service may depend on one registered further down.
 * Order matters where a service is registered twice, because Autofac hands out the last
 * registration by default.
 */
using Autofac;
using Cafe.Core.Assets;
using Cafe.Core.Content;
using Cafe.Core.Localization;
using Cafe.Core.Utilities;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI.Sprites;
using Cafe.Modules.Cameras;
using Cafe.Scripting.Commands;
using Cafe.Scripting.Dialogs;
using Cafe.Scripting.Dialogs.Characters;
using Cafe.Scripting.Pointers;
using Cafe.Scripting.Tutorials;
using Cafe.Scripting.Tutorials.Cafe;
using Cafe.Scripting.Views;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Composition;
using Cafe.UI.Ports;
using Cafe.UI.Views;

namespace Cafe.Scripting.Composition;

/// <summary>
/// The scripted sequences of the cafe scene: the engine with every module's commands, the hands, the dialog with
/// its characters, the black overlay, and the tutorials with their record and runner, over the game's ports.
/// </summary>
public sealed class ScriptingInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // Must stay ahead of the engine registration below: both register TxtCommandEngine, and
        // the later one wins. Swapped, the engine would be resolved without the activation step
        // that brings FilteredTapEvents to life.
        new TxtCommandsInstaller().Install(builder);
        InstallTargets(builder);
        // Registering it creates nothing; the object exists only once something resolves it, which
        // the engine's activation does.
        builder.Register(c => new FilteredTapEvents(c.Resolve<CafeUISystem>().InputModule, c.Resolve<Commands.ITxtEventService>())).SingleInstance();
        // In the cafe the engine hears the filtered taps as events from its first script on.
        builder.RegisterType<TxtCommandEngine>().As<ITxtCommandEngine>().AsSelf().SingleInstance()
            .OnActivated(static e => e.Context.Resolve<FilteredTapEvents>());
        InstallViews(builder);
        builder.RegisterType<PointerServiceAdapter>().As<IPointerServiceAdapter>().SingleInstance();
        builder.RegisterType<TxtEngineEventListener>().As<ITxtEngineEventListener>().SingleInstance();
        new DialogTxtCommandsInstaller().Install(builder);
        new TxtCommandsUseCasesInstaller().Install(builder);
        new Cutscenes.DummiesInstaller().Install(builder);
        InstallTutorials(builder);
        new StateTutorials.StateTutorialsInstaller().Install(builder);
    }

    /// <summary>
    /// A fixed seed, so the voices' source starts from the same state in each run.
    /// </summary>
    private const long VoicesSeed = 7;

    private static void InstallTargets(ContainerBuilder builder)
    {
        builder.Register(c =>
            {
                // Validation comes before the placements are built, and the text passed to it
                // names the content file, so bad data can be traced to its source.
                var file = c.Resolve<CoreContent>().ReadComplete<Targets.TargetablePlacementsFile>(Targets.TargetablePlacements.SettingsPath);
                file.Validate("The content file '" + Targets.TargetablePlacements.SettingsPath + "'");
                return new Targets.TargetablePlacements(file.targets, c.Resolve<ILog>());
            })
            .SingleInstance();
        // Runs once the container is built, when the component registry can be resolved.
        // TryResolve lets a container without that registry build all the same.
        builder.RegisterBuildCallback(static scope =>
        {
            if (scope.TryResolve<Engine.Templates.ComponentTypeRegistry>(out var components))
            {
                components.Register<Targets.Targetable>();
            }
        });
    }

    private static void InstallViews(ContainerBuilder builder)
    {
        // Only the UI services, tweens and log are required. Without a sprite registry an empty
        // one is made, while missing localization, colours or audio are passed on as null.
        builder.Register(c => new ScriptingViews(
                new UIBuilder(c.Resolve<UIServices>(), c.ResolveOptional<SpriteRegistry>() ?? new SpriteRegistry(new SpriteAtlas())),
                c.Resolve<TweenManager>(),
                c.Resolve<ILog>(),
                c.ResolveOptional<ILocalizationService>(),
                c.ResolveOptional<IColorLibrary>(),
                c.ResolveOptional<Cafe.Engine.Audio.IAudioService>(),
                // Voices draw from a source of their own: sharing the game's would move every later draw of a seeded run.
                new Cafe.Engine.Randomness.SeededRandom(VoicesSeed)))
            .SingleInstance();
        builder.Register(c =>
            {
                var settings = c.Resolve<CoreContent>().Read<DialogCharactersSettings>(DialogCharactersSettings.SettingsPath);
                settings.Validate("The content file '" + DialogCharactersSettings.SettingsPath + "'");
                return settings;
            })
            .SingleInstance();
        // The popup is built under the UI system's scene object. ExternallyOwned keeps the
        // container from disposing it along with its own instances.
        builder.Register(c => c.Resolve<ScriptingViews>().Dialog(c.Resolve<CafeUIScene>().System.SceneObject, c.Resolve<DialogCharactersSettings>()))
            .As<IDialogPopup>()
            .AsSelf()
            .ExternallyOwned()
            .SingleInstance();
        // Initialize runs once, when the single instance is first resolved, so no caller has to
        // start the service.
        builder.Register(c => new DialogService(c.Resolve<IDialogPopup>(), c.Resolve<ILog>()))
            .As<IDialogService>()
            .SingleInstance()
            .OnActivated(e => e.Instance.Initialize());
        // Both pointers are made in one call and registered as a tuple. The two services below
        // each resolve that same tuple and take their half, so the pair is built only once.
        builder.Register(c => c.Resolve<ScriptingViews>().Pointers(c.Resolve<CafeUIScene>().System.SceneObject, c.Resolve<ICameraService>()))
            .SingleInstance();
        builder.Register(c => new ScreenPointerService(c.Resolve<(ScreenPointer Screen, WorldPointer World)>().Screen, c.Resolve<ILog>()))
            .As<IScreenPointerService>()
            .AsSelf()
            .SingleInstance();
        builder.Register(c => new WorldPointerService(c.Resolve<(ScreenPointer Screen, WorldPointer World)>().World))
            .As<IWorldPointerService>()
            .AsSelf()
            .SingleInstance();
    }

    private static void InstallTutorials(ContainerBuilder builder)
    {
        // The scripting port, the game's port and the class itself all lead to one instance, so
        // progress written through one is seen through the others.
        builder.RegisterType<TutorialProgressService>()
            .As<ITutorialProgressService>()
            .As<Game.Ports.Scripting.ITutorialProgressService>()
            .AsSelf()
            .SingleInstance();
        builder.RegisterType<DefaultTutorialEventsListener>().As<ITutorialEventsListener>().SingleInstance();
        // Skipped when a settings repository is already registered, so an installer that runs
        // earlier can supply its own.
        builder.RegisterType<DefaultTutorialSettingsRepository>().As<ITutorialSettingsRepository>().SingleInstance().IfNotRegistered(typeof(ITutorialSettingsRepository));
        builder.RegisterType<CafeBlackOverlay>().SingleInstance();
        builder.RegisterType<CafeUITutorialMenuStack>().As<ITutorialMenuStack>().SingleInstance();
        // A new controller for each request; the factory resolved for the repository below relies
        // on this to get a separate one per call.
        builder.RegisterType<TxtTutorialController>().AsSelf().InstancePerDependency();
        builder.Register(c =>
            {
                var settings = c.Resolve<CoreContent>().Read<TutorialsSettings>(TutorialsSettings.SettingsPath);
                settings.Validate("The content file '" + TutorialsSettings.SettingsPath + "'");
                return settings;
            })
            .SingleInstance();
        builder.Register(c =>
            {
                // These are resolved up front and captured by the condition lambda, because
                // Autofac's context c may be used only while this registration lambda runs. The
                // Func factory stays usable afterwards.
                var menus = c.Resolve<ITutorialMenuStack>();
                var cafe = c.Resolve<ITutorialCafeQueries>();
                var progress = c.Resolve<ITutorialProgressService>();
                var controllers = c.Resolve<Func<TxtTutorialController>>();
                return CafeTutorialsScene.Build(
                    c.Resolve<LoadedScene>(),
                    c.Resolve<TutorialsSettings>(),
                    c.Resolve<IAssetProvider>(),
                    controllers,
                    id => CafeTutorialsScene.ConditionsFor(id, menus, cafe, progress),
                    c.Resolve<ILog>());
            })
            .As<ITutorialControllerRepository>()
            .ExternallyOwned()
            .SingleInstance();
        // One system answers both the scripting port and the game's port, so the two sides act on
        // the same tutorials.
        builder.RegisterType<TutorialsSystem>()
            .As<ITutorialsSystem>()
            .As<Game.Ports.Scripting.ITutorialsSystem>()
            .AsSelf()
            .SingleInstance();
        builder.RegisterType<TutorialStarter>().As<ITutorialStarter>().SingleInstance();
    }
}
