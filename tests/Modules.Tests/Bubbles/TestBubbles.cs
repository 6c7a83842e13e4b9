/*
 * Sets up an AlertBubbleViewPool in a TestScene without the frame loop, reading its content
 * templates from a temporary folder. The constructor writes the templates, builds the loader
 * factory and gives the pool a function that assembles a bubble under a holder. Tests then advance
 * animators and tweens together through Run. Dispose removes the folder, so it belongs after the
 * last content load.
 */
using Cafe.Engine.Animation;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;
using Cafe.Engine.Tweens;
using Cafe.Modules.Bubbles;
using Cafe.Modules.TemplateCollections;
using Cafe.Modules.Tests.Fakes;

namespace Cafe.Modules.Tests.Bubbles;

/// <summary>
/// A bubble pool whose bubbles have an appear and a disappear clip of 0.25 s each, and content
/// templates "Bubbles/Alert_HAPPY" and "Bubbles/Alert_ANGRY" without animators.
/// </summary>
public sealed class TestBubbles : IDisposable
{
    /// <summary>
    /// The two long states wait on IsVisible, while the two clips leave by exit time. Setting the
    /// flag leads from hidden through 0.25 s of appear to shown; clearing it leads through 0.25 s
    /// of disappear back to hidden. A flag cleared during appear takes effect once shown is
    /// reached, because appear has no condition of its own.
    /// </summary>
    public const string BubbleAnimator = """
        {
          "name": "bubble",
          "defaultState": "hidden",
          "parameters": [ { "name": "IsVisible", "type": "bool" } ],
          "states": [
            { "name": "hidden", "length": 1000, "transitions": [ { "to": "appear", "conditions": [ { "parameter": "IsVisible", "mode": "if" } ] } ] },
            { "name": "appear", "length": 0.25, "transitions": [ { "to": "shown", "exitTime": true } ] },
            { "name": "shown", "length": 1000, "transitions": [ { "to": "disappear", "conditions": [ { "parameter": "IsVisible", "mode": "ifNot" } ] } ] },
            { "name": "disappear", "length": 0.25, "transitions": [ { "to": "hidden", "exitTime": true } ] }
          ]
        }
        """;

    private readonly TempFolder folder = new();

    /// <summary>
    /// With animated false the bubbles get no Animator, which lets a test cover a view that has no
    /// clips to wait for.
    /// </summary>
    public TestBubbles(bool animated = true)
    {
        Write("Bubbles/Alert_HAPPY.json", """{ "name": "Alert_HAPPY", "components": [ { "type": "AlertBubbleContentView" } ] }""");
        Write("Bubbles/Alert_ANGRY.json", """{ "name": "Alert_ANGRY", "components": [ { "type": "AlertBubbleContentView" } ] }""");
        var instantiator = new TemplateInstantiator(new TemplateLoader(new ContentRoot(folder.Path), new ComponentTypeRegistry().Register<AlertBubbleContentView>()));
        // Tweens, Scene and Runner have property initializers, which run before the constructor
        // body, so they can be used here. Delay depends on Tweens and is therefore assigned in the
        // body.
        Delay = new TweenFrameDelay(Tweens);
        PrefabCollectionLoader.Factory loaders = (folderPath, prefix, container) => new PrefabCollectionLoader(folderPath, prefix, container, instantiator, new NoStaticBatching(), Scene.Log);
        var definition = AnimatorDefinitionReader.Read(BubbleAnimator, "bubble.json");
        Container = Scene.Create("World");
        // The function runs when the pool asks for a bubble. The bubbles share one animator
        // definition, loader factory and Delay, but each has its own Animator and Content object.
        Pool = new AlertBubbleViewPool(Container, holder =>
        {
            var bubbleObject = new SceneObject(holder, "Bubble");
            if (animated)
            {
                bubbleObject.AddComponent(new Animator { Runner = Runner, Definition = definition });
            }

            var content = new SceneObject(bubbleObject, "Content");
            // The fields are filled before AddComponent, so whatever runs on adding the view
            // already finds its loader factory, delay and container.
            var bubble = new AlertBubbleView
            {
                contentFolder = "Bubbles",
                contentPrefix = "Alert",
                contentContainer = content,
                LoaderFactory = loaders,
                Delay = Delay,
            };
            bubbleObject.AddComponent(bubble);
            return bubble;
        });
    }

    public TestScene Scene { get; } = new();

    public TweenManager Tweens { get; } = new(new NullLog());

    public AnimatorRunner Runner { get; } = new(new NullLog());

    public TweenFrameDelay Delay { get; }

    public SceneObject Container { get; }

    public AlertBubbleViewPool Pool { get; }

    /// <summary>
    /// Animators tick before tweens in every step. The 1e-5 tolerance keeps float rounding from
    /// adding a step: 0.25 s at 1/60 s gives 15 steps, even if the sum of 15 steps lands slightly
    /// below 0.25.
    /// </summary>
    public void Run(float seconds, float step = 1f / 60f)
    {
        for (var t = 0f; t < seconds - 1e-5f; t += step)
        {
            Runner.Tick(step);
            Tweens.Tick(step, step);
        }
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// File.WriteAllText does not create directories, so the Bubbles folder is made first; making
    /// it again for the second template does no harm.
    /// </summary>
    private void Write(string relative, string json)
    {
        var path = Path.Combine(folder.Path, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }
}
