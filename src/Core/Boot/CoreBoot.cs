using Autofac;
using Cafe.Core.Content;
using Cafe.Core.Installers;
using Cafe.Core.Localization;
using Cafe.Core.Tasks;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;

namespace Cafe.Core.Boot;

/// <summary>
/// Starts the game through the kernel: reads the core settings from the content folder, builds the
/// container, registers a builder for every scene the kernel settings list, loads the start scene and
/// initialises the kernel that it holds. The desktop program and the headless host both start here.
/// </summary>
public sealed class CoreBoot : IDisposable
{
    public const string KernelSettingsPath = "core/kernel.json";
    public const string TaskManagerSettingsPath = "core/task-manager.json";
    public const string Language = "en";

    private readonly IContainer _container;
    private readonly SceneManager _scenes;
    private readonly Action<LoadedScene> _injectInto;

    private CoreBoot(IContainer container, SceneManager scenes, Action<LoadedScene> injectInto, Kernel kernel)
    {
        _container = container;
        _scenes = scenes;
        _injectInto = injectInto;
        Kernel = kernel;
    }

    public Kernel Kernel { get; }

    public ILifetimeScope Container => _container;

    /// <param name="configure">Registrations of the modules above the core.</param>
    /// <param name="registerTasks">Task types of the modules above the core, for their task-set files.</param>
    public static CoreBoot Start(
        FrameLoop loop,
        SceneManager scenes,
        ILog log,
        TimeProvider time,
        CoreContent content,
        Action<ContainerBuilder>? configure = null,
        Action<TaskTypeRegistry>? registerTasks = null)
    {
        ArgumentNullException.ThrowIfNull(loop);
        ArgumentNullException.ThrowIfNull(scenes);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(time);
        ArgumentNullException.ThrowIfNull(content);

        var kernelSettings = content.Read<KernelSettings>(KernelSettingsPath);
        var taskSettings = content.Read<TaskManagerSettings>(TaskManagerSettingsPath);
        var texts = TextTablesLoader.Load(content.RootPath, Language);
        var taskTypes = CoreTaskTypes.Register(new TaskTypeRegistry());
        registerTasks?.Invoke(taskTypes);
        var kernelHolder = new KernelHolder();

        var builder = new ContainerBuilder();
        builder.RegisterInstance(loop).AsSelf().As<IFrameClock>().ExternallyOwned();
        builder.RegisterInstance(scenes).AsSelf().ExternallyOwned();
        builder.RegisterInstance(scenes.World).AsSelf().ExternallyOwned();
        builder.RegisterInstance(log).As<ILog>().ExternallyOwned();
        builder.RegisterInstance(time).As<TimeProvider>().ExternallyOwned();
        builder.RegisterInstance(content).AsSelf();
        new DIMessageBusInstaller().Install(builder);
        new DITaskManagerInstaller(taskSettings, taskTypes).Install(builder);
        new DIKernelInstaller(kernelSettings, kernelHolder).Install(builder);
        new LocalizationInstaller(texts).Install(builder);
        new PrettyNumbersModuleInstaller().Install(builder);
        configure?.Invoke(builder);
        var container = builder.Build();

        Action<LoadedScene> injectInto = scene => scene.Injector ??= new ContainerComponentInjector(container);
        scenes.SceneLoading += injectInto;

        var taskSets = container.Resolve<TaskSetLoader>();
        foreach (var scene in kernelSettings.scenes)
        {
            if (!scenes.IsRegistered(scene.sceneName))
            {
                scenes.Register(scene.sceneName, CoreSceneBuilder.FromContent(content, taskSets, kernelHolder, scene.sceneName));
            }
        }

        var initial = kernelSettings.GetSceneById(kernelSettings.initialSceneId)
            ?? throw new InvalidDataException($"'{KernelSettingsPath}': initialSceneId {kernelSettings.initialSceneId} names no scene.");
        scenes.Load(initial.sceneName, SceneLoadMode.Single);
        var kernel = kernelHolder.Kernel
            ?? throw new InvalidDataException($"The start scene '{initial.sceneName}' has no kernel in its layout.");
        kernel.Initialize();
        return new CoreBoot(container, scenes, injectInto, kernel);
    }

    public void Dispose()
    {
        _scenes.SceneLoading -= _injectInto;
        _container.Dispose();
    }
}
