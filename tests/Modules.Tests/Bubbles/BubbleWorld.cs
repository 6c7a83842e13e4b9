/*
 * Builds an AlertBubbleViewPool on a TestWorld so that tests can drive it frame by frame. The
 * constructor registers the bubble views, puts an AnimatorRunner on the loop, makes itself the
 * scene's injector and replaces the thread's synchronization context. Inject then gives animators
 * and animated views their services, and RunFor steps the loop. Dispose puts the earlier context
 * back, so it has to run on the thread that ran the constructor.
 */
using Cafe.Core.Pools;
using Cafe.Engine.Animation;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Modules.Bubbles;
using Cafe.Modules.TemplateCollections;
using Cafe.Modules.Tests.Fixtures;

namespace Cafe.Modules.Tests.Bubbles;

/// <summary>The bubble and its contents from the content set, with animators ticked by the loop and the bubble's services injected.</summary>
public sealed class BubbleWorld : IComponentInjector, IDisposable
{
    public const string BubbleTemplate = TestWorld.Templates + "/bubbles/AlertBubble.json";

    public BubbleWorld()
    {
        World = new TestWorld(registry => registry.Register<AlertBubbleView>().Register<AlertBubbleContentView>());
        Runner = new AnimatorRunner(World.Log);
        World.Loop.Add(FramePhase.Tweens, Runner);
        // Set before the pool is made, so that bubbles instantiated from the template find the
        // injector in place.
        World.Scene.Injector = this;

        // Flows start from the test as the game starts them inside a frame: resuming on the loop's context.
        _previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(World.Loop.SynchronizationContext);
        Container = World.Object("Pools");
        Pool = new AlertBubbleViewPool(new ContentSceneObjectTemplate(World.Instantiator, BubbleTemplate), Container.Transform, this);
    }

    private readonly SynchronizationContext? _previousContext;

    public TestWorld World { get; }

    public AnimatorRunner Runner { get; }

    public SceneObject Container { get; }

    public AlertBubbleViewPool Pool { get; }

    /// <summary>
    /// An AlertBubbleView is also an AnimatedView, so it gets the common services first and its
    /// loader factory after them; a component of another type is left as it is.
    /// </summary>
    public void Inject(Component component)
    {
        switch (component)
        {
            case Animator animator:
                animator.Runner = Runner;
                break;
            case AnimatedView view:
                view.Tweens = World.Tweens;
                view.Content = World.Content;
                view.Log = World.Log;
                if (view is AlertBubbleView bubble)
                {
                    bubble.LoaderFactory = (folder, prefix, container) =>
                        new PrefabCollectionLoader(folder, prefix, container, World.Instantiator, new NoStaticBatching(), World.Log);
                }

                break;
        }
    }

    public static bool IsVisible(AnimatedView view) => view.GetComponent<Animator>()!.GetBool(AnimatedView.IsVisibleParameter);

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    /// <summary>
    /// Counts 60 steps to the second and rounds up: 0.25 s gives 15 steps, 0.26 s gives 15.6 and so
    /// 16.
    /// </summary>
    public void RunFor(float seconds) => World.Step((int)Math.Ceiling(seconds * 60f));
}
