using System.Numerics;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;
using Cafe.Engine.Tweens;

namespace Cafe.Modules.Tests.Fixtures;

/// <summary>
/// One scene over the content set copied beside the tests, with a template instantiator, a tween
/// manager in the loop and frames of a fixed length.
/// </summary>
public sealed class TestWorld
{
    public const string Templates = "modules/presentation/templates";

    private readonly TestScene _scene = new();

    public TestWorld(Action<ComponentTypeRegistry>? registerComponents = null)
    {
        var registry = new ComponentTypeRegistry().RegisterEngineComponents();
        registerComponents?.Invoke(registry);
        Content = ContentRoot.NextToProgram();
        Instantiator = new TemplateInstantiator(new TemplateLoader(Content, registry));
        Tweens = new TweenManager(Log);
        Loop.Add(FramePhase.Tweens, Tweens);
    }

    public RecordingLog Log => _scene.Log;

    public FrameLoop Loop => _scene.Loop;

    public SceneWorld World => _scene.World;

    public LoadedScene Scene => _scene.Scene;

    public ContentRoot Content { get; }

    public TemplateInstantiator Instantiator { get; }

    public TweenManager Tweens { get; }

    public SceneObject Object(string name, SceneObject? parent = null, Vector3 position = default)
    {
        var sceneObject = parent == null ? Scene.CreateObject(name) : new SceneObject(parent, name);
        sceneObject.Transform.Position = position;
        return sceneObject;
    }

    public void Step(int frames = 1, float seconds = 1f / 60f)
    {
        for (var i = 0; i < frames; i++)
        {
            Loop.RunFrame(seconds);
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails the test past <paramref name="maxSeconds"/>.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds = 30, float seconds = 1f / 60f)
    {
        var limit = (int)Math.Ceiling(maxSeconds / seconds);
        for (var i = 0; i < limit && !condition(); i++)
        {
            Loop.RunFrame(seconds);
        }

        Assert.True(condition(), $"condition still false after {maxSeconds} s");
    }
}
