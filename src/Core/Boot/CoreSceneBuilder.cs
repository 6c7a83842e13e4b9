using Cafe.Core.Content;
using Cafe.Core.Tasks;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;
using Cafe.Engine.Templates;

namespace Cafe.Core.Boot;

/// <summary>Builds a scene from its layout file: the kernel, the loading screen, the scene controller and their task sets.</summary>
public sealed class CoreSceneBuilder : ISceneBuilder
{
    private readonly SceneLayout _layout;
    private readonly TaskSetLoader _taskSets;
    private readonly KernelHolder _kernelHolder;
    private readonly TemplateInstantiator? _templates;

    /// <param name="templates">Builds the layout's object templates; a layout that names templates needs it.</param>
    public CoreSceneBuilder(SceneLayout layout, TaskSetLoader taskSets, KernelHolder kernelHolder, TemplateInstantiator? templates = null)
    {
        ArgumentNullException.ThrowIfNull(layout);
        ArgumentNullException.ThrowIfNull(taskSets);
        ArgumentNullException.ThrowIfNull(kernelHolder);
        _layout = layout;
        _taskSets = taskSets;
        _kernelHolder = kernelHolder;
        _templates = templates;
        if ((layout.templates.Count > 0 || layout.kernel?.templates.Count > 0) && templates is null)
        {
            throw new InvalidOperationException("A scene layout that names object templates needs a template instantiator.");
        }
    }

    /// <summary>The layout file of a scene: its name with the characters a file name cannot hold replaced.</summary>
    public static string LayoutPath(string sceneName)
    {
        ArgumentException.ThrowIfNullOrEmpty(sceneName);
        var invalid = Path.GetInvalidFileNameChars();
        var file = new string(sceneName.Select(c => Array.IndexOf(invalid, c) >= 0 ? '_' : c).ToArray());
        return Path.Combine("core", "scenes", file + ".json");
    }

    public static CoreSceneBuilder FromContent(
        CoreContent content, TaskSetLoader taskSets, KernelHolder kernelHolder, string sceneName, TemplateInstantiator? templates = null)
    {
        ArgumentNullException.ThrowIfNull(content);
        return new CoreSceneBuilder(content.Read<SceneLayout>(LayoutPath(sceneName)), taskSets, kernelHolder, templates);
    }

    public IEnumerable<float> Build(LoadedScene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        // The kernel outlives the scene it was built in; when that scene is entered again (a restart goes
        // back to the start scene) the kept kernel goes on, and a second one would never be started.
        if (_layout.kernel is { } kernelLayout && !KernelRuns())
        {
            BuildKernel(scene, kernelLayout);
            yield return 0.5f;
        }

        for (var i = 0; i < _layout.templates.Count; i++)
        {
            _templates!.Instantiate(_layout.templates[i], scene);
            yield return (i + 1f) / (_layout.templates.Count + 1f);
        }

        // The controller comes last: its enter tasks may look for what the templates built.
        if (_layout.sceneController is { } controllerLayout)
        {
            BuildSceneController(scene, controllerLayout);
        }

        yield return 1f;
    }

    private bool KernelRuns() => _kernelHolder.Kernel is { IsDestroyed: false, SceneObject.IsDestroyed: false };

    private static T Injected<T>(LoadedScene scene, T component)
        where T : Component
    {
        scene.Injector?.Inject(component);
        return component;
    }

    private void BuildKernel(LoadedScene scene, KernelLayout layout)
    {
        var root = scene.CreateObject(layout.name);
        var kernel = Injected(scene, root.AddComponent<Kernel>());
        _kernelHolder.Kernel = kernel;
        if (!string.IsNullOrEmpty(layout.bootTasks))
        {
            kernel.tasks = _taskSets.Build(layout.bootTasks, new SceneObject(root, "BootTasks"));
        }

        if (layout.loadingScreen is { } screenLayout)
        {
            var screen = Injected(scene, new SceneObject(root, screenLayout.name).AddComponent<LoadingScreen>());
            screen.showSeconds = screenLayout.showSeconds;
            screen.hideSeconds = screenLayout.hideSeconds;
            screen.kernel = kernel;
        }

        for (var i = 0; i < layout.templates.Count; i++)
        {
            _templates!.Instantiate(layout.templates[i], root);
        }
    }

    private void BuildSceneController(LoadedScene scene, SceneControllerLayout layout)
    {
        if (string.IsNullOrEmpty(layout.name))
        {
            throw new InvalidDataException($"The scene controller of scene '{scene.Name}' has no name.");
        }

        var root = scene.CreateObject(layout.name);
        var controller = root.AddComponent<SceneController>();
        if (!string.IsNullOrEmpty(layout.enterTasks))
        {
            controller.enterTasks = _taskSets.Build(layout.enterTasks, new SceneObject(root, "EnterTasks"));
        }

        if (!string.IsNullOrEmpty(layout.exitTasks))
        {
            controller.exitTasks = _taskSets.Build(layout.exitTasks, new SceneObject(root, "ExitTasks"));
        }
    }
}
