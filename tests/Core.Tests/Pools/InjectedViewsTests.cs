/*
 * Checks that views built on demand get their dependencies from a real Autofac container, whether
 * a scene pool, a one-view controller or a by-type controller builds them. The container holds one
 * clock instance, and a view that carries that very instance has been injected. The template only
 * adds the component and leaves the clock unset. The tests also cover reuse of freed views and the
 * choice of pool by type name.
 */
using Autofac;
using Cafe.Core.Pools;
using Cafe.Core.Tests.Fixtures;
using Cafe.Core.Views;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Core.Tests.Pools;

/// <summary>The pools and controllers that build their elements, with a real container filling what they build.</summary>
public sealed class InjectedViewsTests : IDisposable
{
    private readonly TestHost _world = new();
    private readonly IContainer _container;
    private readonly Clock _clock = new();

    public InjectedViewsTests()
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance(_clock);
        builder.RegisterInstance<ILog>(_world.Log);
        _container = builder.Build();
    }

    public void Dispose()
    {
        _container.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void A_scene_pool_with_its_scene_context_injects_every_clone_and_reuses_a_freed_one()
    {
        var pool = _world.Scene.CreateObject("Pool").AddComponent<Pool<ClockedView>>();
        pool.template = ClockedViews();
        pool.initialElements = 2;
        // Set before Initialize, so the context is in place when the pool makes its first
        // elements. The third Provide exceeds the two initial ones, which covers clones made later
        // as well.
        pool.sceneContext = _container;
        pool.Initialize();

        var first = pool.Provide();
        var second = pool.Provide();
        var third = pool.Provide();

        Assert.All(new[] { first, second, third }, view => Assert.Same(_clock, view.Clock));
        Assert.Equal(3, pool.pooledElements.Count);
        Assert.True(pool.Free(second));
        // First and third are still in use, so the freed second is the only element that can come
        // back without growing the pool.
        Assert.Same(second, pool.Provide());
        // The stranger has the right component type but was not made by this pool, so Free refuses
        // it.
        Assert.False(pool.Free(_world.Scene.CreateObject("Stranger").AddComponent<ClockedView>()));
    }

    [Fact]
    public void A_one_view_controller_builds_its_view_once_injected_and_shows_each_model_on_it()
    {
        var controller = _world.Scene.CreateObject("Portrait").AddComponent<ClockedMonoController>();
        controller.viewTemplate = ClockedViews();
        controller.Injector = new ScopeInjector(_container);
        controller.Initialize();

        var latte = controller.Show(new ItemModel { Id = "latte" });
        var mocha = controller.Show(new ItemModel { Id = "mocha" });

        // Both calls return one view, and Shown then lists both models: the second Show redraws
        // the view instead of building another.
        Assert.Same(latte, mocha);
        Assert.Same(_clock, latte.Clock);
        Assert.Equal(["latte", "mocha"], latte.Shown);
        Assert.True(controller.FreeView());
        Assert.False(latte.SceneObject.ActiveSelf);
        Assert.Same(latte, controller.Show(new ItemModel { Id = "tea" }));
    }

    [Fact]
    public void The_by_type_controller_shows_each_model_through_the_pool_of_its_type_and_frees_it_there()
    {
        var cups = PooledController("Cups");
        var cakes = PooledController("Cakes");
        var byType = _world.Scene.CreateObject("Menu").AddComponent<PooledByTypeController>();
        byType.Log = _world.Log;
        // Type names are matched with case: "CAKE" finds its pool, while "cake" below returns null
        // and leaves a warning that names the type.
        byType.Pools = [new PoolByTypeNode { Type = "CUP", Pool = cups }, new PoolByTypeNode { Type = "CAKE", Pool = cakes }];
        var cake = new ItemModel { Id = "cheesecake" };

        var shown = (ClockedView)byType.Show("CAKE", cake)!;

        Assert.Same(_clock, shown.Clock);
        // Compares by reference, so the match is this very model and not another with the same Id.
        Assert.Same(shown, cakes.Find<ClockedView>(m => ReferenceEquals(m, cake)));
        Assert.Null(cups.Find<ClockedView>(m => ReferenceEquals(m, cake)));
        Assert.Null(byType.Show("cake", cake));
        Assert.Contains(_world.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("type cake", StringComparison.Ordinal));
        // No type is passed here, so the controller has to reach the view in the cakes pool from
        // the model alone.
        Assert.True(byType.FreeView(cake));
        Assert.Null(cakes.Find<ClockedView>(m => ReferenceEquals(m, cake)));
        Assert.False(shown.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Puts an injecting pool and its controller on one object. The injector is set before any
    /// Show, so views built on demand are filled too.
    /// </summary>
    private GenericPooledController PooledController(string name)
    {
        var owner = _world.Scene.CreateObject(name);
        var pool = owner.AddComponent<ObjectPool>();
        pool.template = ClockedViews();
        pool.Injector = new ScopeInjector(_container);
        return owner.AddComponent<GenericPooledController>();
    }

    private static DelegateSceneObjectTemplate ClockedViews() => new(parent =>
    {
        var clone = new SceneObject(parent, "View");
        clone.AddComponent<ClockedView>();
        return clone;
    });

    /// <summary>
    /// Has no members because only its identity matters to the assertions.
    /// </summary>
    public sealed class Clock
    {
    }

    public sealed class ClockedView : View<ItemModel>
    {
        /// <summary>
        /// Stays null unless the container fills it after the component has been added.
        /// </summary>
        public Clock? Clock { get; set; }

        public List<string> Shown { get; } = [];

        protected override void Show(ItemModel? model) => Shown.Add(model?.Id ?? "<none>");
    }

    public sealed class ClockedMonoController : MonoController<ItemModel, ClockedView>
    {
    }
}
