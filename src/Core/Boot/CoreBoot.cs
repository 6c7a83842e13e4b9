using Autofac;
using Cafe.Core.Content;
using Cafe.Core.Installers;
using Cafe.Core.Localization;
using Cafe.Core.Tasks;
using Cafe.Engine.Composition;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;
using Cafe.Engine.Templates;

namespace Cafe.Core.Boot;

/// <summary>
/// Starts the game through the kernel: reads the core settings from the content folder, builds the project
/// context from the engine's and the core's installers (then the caller's), gives every scene its container
/// scope, registers a builder for every scene the kernel settings list, loads the start scene and
/// initialises the kernel that it holds. The desktop program and the headless host both start here.
/// </summary>
public sealed class CoreBoot : IDisposable
{
    public const string KernelSettingsPath = "core/kernel.json";
    public const string TaskManagerSettingsPath = "core/task-manager.json";
    public const string Language = "en";

    private readonly ProjectContext _project;
    private readonly SceneContexts _sceneContexts;

    private CoreBoot(ProjectContext project, SceneContexts sceneContexts, Kernel kernel)
    {
        _project = project;
        _sceneContexts = sceneContexts;
        Kernel = kernel;
    }

    public Kernel Kernel { get; }

    public ILifetimeScope Container => _project.Root;

    public SceneContexts SceneContexts => _sceneContexts;

    public static CoreBoot Start(
        HeadlessHost host,
        CoreContent content,
        IEnumerable<IInstaller>? installers = null,
        Action<TaskTypeRegistry>? registerTasks = null,
        Action<SceneContexts>? registerScenes = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        return Start(host.Loop, host.World, host.Scenes, host.Log, host.TimeProvider, content, installers, registerTasks, registerScenes);
    }

    /// <param name="installers">Installers of the modules above the core, run after the core's.</param>
    /// <param name="registerTasks">Task types of the modules above the core, for their task-set files.</param>
    /// <param name="registerScenes">Installers of scene scopes, registered before the start scene loads so that it has its own.</param>
    public static CoreBoot Start(
        FrameLoop loop,
        SceneWorld world,
        SceneManager scenes,
        ILog log,
        TimeProvider time,
        CoreContent content,
        IEnumerable<IInstaller>? installers = null,
        Action<TaskTypeRegistry>? registerTasks = null,
        Action<SceneContexts>? registerScenes = null)
    {
        ArgumentNullException.ThrowIfNull(content);
        var kernelSettings = content.Read<KernelSettings>(KernelSettingsPath);
        var taskSettings = content.Read<TaskManagerSettings>(TaskManagerSettingsPath);
        var texts = TextTablesLoader.Load(content.RootPath, Language);
        var taskTypes = CoreTaskTypes.Register(new TaskTypeRegistry());
        registerTasks?.Invoke(taskTypes);
        var kernelHolder = new KernelHolder();

        var all = new List<IInstaller>
        {
            new EngineInstaller(loop, world, scenes, log, time),
            new DIProjectContextInstaller(),
            new ContentInstaller(content),
            new DIMessageBusInstaller(),
            new DITaskManagerInstaller(taskSettings, taskTypes),
            new DIKernelInstaller(kernelSettings, kernelHolder),
            new LocalizationInstaller(texts),
            new PrettyNumbersModuleInstaller(),
            ColorLibraryInstaller.FromContent(content),
        };
        all.AddRange(installers ?? []);
        var project = new ProjectContext(all);
        var sceneContexts = new SceneContexts(project.Root, scenes);

        try
        {
            registerScenes?.Invoke(sceneContexts);
            var taskSets = project.Root.Resolve<TaskSetLoader>();
            var templates = project.Root.Resolve<TemplateInstantiator>();
            foreach (var scene in kernelSettings.scenes)
            {
                if (!scenes.IsRegistered(scene.sceneName))
                {
                    scenes.Register(scene.sceneName, CoreSceneBuilder.FromContent(content, taskSets, kernelHolder, scene.sceneName, templates));
                }
            }

            var initial = kernelSettings.GetSceneById(kernelSettings.initialSceneId)
                ?? throw new InvalidDataException($"'{KernelSettingsPath}': initialSceneId {kernelSettings.initialSceneId} names no scene.");
            scenes.Load(initial.sceneName, SceneLoadMode.Single);
            var kernel = kernelHolder.Kernel
                ?? throw new InvalidDataException($"The start scene '{initial.sceneName}' has no kernel in its layout.");
            kernel.Initialize();
            return new CoreBoot(project, sceneContexts, kernel);
        }
        catch
        {
            sceneContexts.Dispose();
            project.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        _sceneContexts.Dispose();
        _project.Dispose();
    }
}
