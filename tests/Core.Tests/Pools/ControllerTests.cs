/*
 * Checks how a pooled controller pairs models with views: Show takes a view from the pool and
 * draws the model, Find looks a view up by its model, and FreeView cleans the view and gives it
 * back. The constructor puts the pool and the controller on one scene object, and nothing here
 * hands the pool over or initializes either of them explicitly.
 */
using System.Numerics;
using Cafe.Core.Pools;
using Cafe.Core.Tests.Fixtures;

namespace Cafe.Core.Tests.Pools;

public sealed class ControllerTests : IDisposable
{
    private readonly TestHost _world = new();
    private readonly ItemController _controller;

    public ControllerTests()
    {
        var owner = _world.Scene.CreateObject("Controller");
        var pool = owner.AddComponent<ObjectPool>();
        pool.template = PoolTemplates.Views();
        // With a single starting view, a freed view is the one the next Show is expected to
        // return.
        pool.initialElements = 1;
        _controller = owner.AddComponent<ItemController>();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Show_draws_the_model_on_a_pooled_view()
    {
        var model = new ItemModel { Id = "latte" };

        var view = _controller.Show(model);

        Assert.Same(model, view.Model);
        Assert.Equal(["latte"], view.Shown);
        Assert.True(view.SceneObject.ActiveSelf);
        Assert.Same(view, _controller.Find(m => m?.Id == "latte"));
        Assert.Null(_controller.Find(m => m?.Id == "mocha"));
    }

    [Fact]
    public void Show_under_a_parent_puts_the_view_at_its_origin_unrotated_at_scale_one()
    {
        var parent = _world.Scene.CreateObject("Parent");
        // Position, rotation and scale all differ from the defaults, so a view that merely kept or
        // inherited the wrong values would be noticed.
        parent.Transform.Position = new Vector3(3, 4, 5);
        parent.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.2f);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);

        var view = _controller.Show(new ItemModel { Id = "x" }, parent.Transform);

        Assert.Same(parent.Transform, view.Transform.Parent);
        Assert.Equal(Vector3.Zero, view.Transform.LocalPosition);
        Assert.Equal(Vector3.One, view.Transform.LocalScale);
        var rotation = view.Transform.Rotation;
        // A quaternion and its negative describe the same rotation, hence the absolute value. A
        // view turned by the parent's 1.2 radians would give cos(0.6), about 0.83, and fail.
        Assert.True(Math.Abs(Quaternion.Dot(rotation, Quaternion.Identity)) > 0.9999f);
    }

    [Fact]
    public void Freeing_by_model_cleans_the_view_and_returns_it_to_the_pool()
    {
        var model = new ItemModel { Id = "tea" };
        var view = _controller.Show(model);

        Assert.True(_controller.FreeView(model));

        Assert.Null(view.Model);
        Assert.False(view.SceneObject.ActiveSelf);
        Assert.False(_controller.FreeView(new ItemModel { Id = "tea" }));
        Assert.Same(view, _controller.Show(new ItemModel { Id = "next" }));
    }

    [Fact]
    public void Freeing_nothing_answers_true_and_changes_nothing()
    {
        var view = _controller.Show(new ItemModel { Id = "kept" });

        // The casts pick the overload, since a bare null would fit both the model and the view
        // version.
        Assert.True(_controller.FreeView((Cafe.Core.Views.IModel?)null));
        Assert.True(_controller.FreeView((Cafe.Core.Views.IUpdatableView?)null));

        Assert.True(view.SceneObject.ActiveSelf);
        Assert.NotNull(view.Model);
    }
}
