/*
 * Checks the system that keeps off-stage displayers, each a camera and a texture that picture a
 * person for the menus. Cafe builds a staffed cafe and initializes the system, and Employee asks
 * for the employee displayer, which also activates it. The tests then follow one displayer from
 * waiting, through showing, changing and rotating a look, to release and disposal. Looks come
 * either from a hired employee or from the randomizer, and the view takes over those it is given.
 */
using System.Numerics;
using Cafe.Domains.Clients.Staff.Displayers;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.People.Randomizer;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Views;

namespace Cafe.Domains.Clients.Tests.Staff.Displayers;

public sealed class ElementsDisplayerSystemTests
{
    /// <summary>
    /// Initialize has to run before a displayer is asked for, as it creates them. The caller
    /// receives the cafe and must dispose it, which is why the tests bind it to a using variable.
    /// </summary>
    private static (StaffCafe Staff, ElementsDisplayerSystem System) Cafe()
    {
        var staff = StaffCafe.Create();
        var system = staff.Cafe.Resolve<ElementsDisplayerSystem>();
        system.Initialize();
        return (staff, system);
    }

    /// <summary>
    /// Goes through GetDisplayer, so calling it has an effect: the displayer becomes active. A test
    /// of the waiting state must read the Displayers dictionary instead.
    /// </summary>
    private static EmployeeDisplayerView Employee(ElementsDisplayerSystem system) =>
        Assert.IsType<EmployeeDisplayerView>(system.GetDisplayer(eElementDisplayType.EMPLOYEE));

    /// <summary>
    /// Walks the whole tree, because the displayer's camera sees only certain layers and a child
    /// left in another one would be missing from the picture.
    /// </summary>
    private static void AssertAllInRendererLayer(SceneObject sceneObject)
    {
        Assert.Equal(CafeLayers.UIRenderers, sceneObject.Layer);
        for (var i = 0; i < sceneObject.ChildCount; i++)
        {
            AssertAllInRendererLayer(sceneObject.GetChild(i));
        }
    }

    [Fact]
    public void The_employee_displayer_waits_inactive_and_once_asked_for_is_the_same_active_one_high_above_the_cafe()
    {
        var (staff, system) = Cafe();
        using var _ = staff;
        // Read from the dictionary and not through GetDisplayer, so the displayer is still in its
        // waiting state.
        var displayer = system.Displayers[eElementDisplayType.EMPLOYEE];
        Assert.False(displayer.SceneObject.ActiveSelf);
        Assert.False(displayer.Camera!.IsActiveAndEnabled);

        var first = Employee(system);
        var second = Employee(system);

        Assert.Same(first, second);
        Assert.Same(displayer, first);
        Assert.True(first.SceneObject.ActiveInHierarchy);
        Assert.True(first.Camera!.IsActiveAndEnabled);
        // The displayers stand at a fixed height far from the cafe floor, at x and z zero.
        Assert.Equal(new Vector3(0f, ElementsDisplayerSystem.DISPLAYERS_Y_POS, 0f), first.Transform.Position);
        Assert.Equal(eElementDisplayType.EMPLOYEE, first.Type);
    }

    [Fact]
    public void The_texture_is_twice_as_wide_as_high_and_is_the_cameras_target_which_sees_only_rendered_elements()
    {
        var (staff, system) = Cafe();
        using var _ = staff;

        var displayer = Employee(system);

        Assert.Equal(1024, displayer.Texture!.Width);
        Assert.Equal(512, displayer.Texture.Height);
        // The camera must draw into the very texture the displayer hands out, or a menu would show
        // a picture nobody updates.
        Assert.Same(displayer.Texture, displayer.Camera!.TargetTexture);
        Assert.True(displayer.Camera.Sees(CafeLayers.UIRenderers));
        Assert.False(displayer.Camera.Sees(CafeLayers.Default));
        Assert.False(displayer.Camera.Sees(CafeLayers.Gameplay));
    }

    [Fact]
    public void An_employee_is_shown_as_a_copy_of_their_look_in_the_renderer_layer_and_keeps_their_own_body()
    {
        var (staff, system) = Cafe();
        using var _ = staff;
        var hired = staff.Hire("QUICK");
        // Taken before the look is shown, and the non-null assertion makes the test fail here if
        // the employee has no body of their own to compare with.
        var ownBody = hired.Visuals!.BaseVisualData!.Body!;
        var displayer = Employee(system);

        displayer.SetEmployeeWithSkin(hired.Id, null);

        var shown = displayer.EmployeeView!.ViewData!;
        // The shown look is a separate object with the same body id and gender. Sharing the
        // employee's own look would move their body out of the cafe and under the displayer.
        Assert.NotSame(hired.Visuals.BaseVisualData, shown);
        Assert.Equal(ownBody.Id, shown.Body!.Id);
        Assert.Equal(hired.Visuals.BaseVisualData.Gender, shown.Gender);
        Assert.Same(displayer.EmployeeView.Transform, shown.Body.View!.Transform.Parent);
        Assert.Equal(Vector3.Zero, shown.Body.View.Transform.LocalPosition);
        AssertAllInRendererLayer(displayer.EmployeeView.SceneObject);
    }

    [Fact]
    public void An_unknown_employee_leaves_the_displayer_as_it_was()
    {
        var (staff, system) = Cafe();
        using var _ = staff;
        var displayer = Employee(system);
        displayer.SetEmployeeWithSkin(staff.Hire().Id, null);
        var shown = displayer.EmployeeView!.ViewData;

        // No employee has this id, so the call must leave the previous look in place, not clear
        // the picture.
        displayer.SetEmployeeWithSkin(987654, null);

        Assert.Same(shown, displayer.EmployeeView.ViewData);
    }

    [Fact]
    public void Showing_the_same_look_twice_changes_nothing_and_another_look_takes_the_place_of_the_first()
    {
        var (staff, system) = Cafe();
        using var _ = staff;
        var randomizer = staff.Cafe.Resolve<RandomizeUseCases>();
        var view = Employee(system).EmployeeView!;
        var first = randomizer.Randomize(new RandomizeData("CLIENT"))!;
        view.Initialize(first);
        var firstBody = first.Body!.View!;

        // Passing the look already shown must not release it first, as that would destroy the body
        // that is about to be shown.
        view.Initialize(first);
        Assert.Same(first, view.ViewData);
        Assert.Same(view.Transform, firstBody.Transform.Parent);

        var second = randomizer.Randomize(new RandomizeData("CLIENT"))!;
        view.Initialize(second);

        Assert.Same(second, view.ViewData);
        // Replacing a look releases the old one, which clears its Body. That is why firstBody was
        // not read again through first after this point.
        Assert.Null(first.Body);
        Assert.Same(view.Transform, second.Body!.View!.Transform.Parent);
    }

    [Fact]
    public void A_generic_employee_is_a_random_client_look_and_the_view_turns_back_to_its_rotation_on_each_showing()
    {
        var (staff, system) = Cafe();
        using var _ = staff;
        var displayer = Employee(system);
        // Kept as the reference rotation, before any look is shown.
        var start = displayer.EmployeeView!.Transform.Rotation;

        displayer.SetGenericEmployeeWithSkin(string.Empty);
        displayer.RotateAroundY(90f);
        Assert.NotEqual(start, displayer.EmployeeView.Transform.Rotation);
        // Showing again after the quarter turn must undo it, otherwise the next person would
        // appear at the angle the last one was left at.
        displayer.SetGenericEmployeeWithSkin(string.Empty);

        // The generic look is random, so only the start of its body id can be checked.
        Assert.StartsWith("client", displayer.EmployeeView.ViewData!.Body!.Id, StringComparison.Ordinal);
        Assert.Equal(start, displayer.EmployeeView.Transform.Rotation);
        displayer.SetCameraSize(2.5f);
        Assert.Equal(2.5f, displayer.Camera!.OrthographicSize);
    }

    [Fact]
    public void A_released_displayer_stops_drawing_keeps_its_texture_and_draws_again_when_asked_for()
    {
        var (staff, system) = Cafe();
        using var _ = staff;
        var displayer = Employee(system);
        var texture = displayer.Texture;

        displayer.Release();
        Assert.False(displayer.Camera!.IsActiveAndEnabled);
        // Release only stops the camera. The texture object stays assigned, so a later
        // GetDisplayer can go on with the same one.
        Assert.Same(texture, displayer.Camera.TargetTexture);

        Assert.Same(displayer, system.GetDisplayer(eElementDisplayType.EMPLOYEE));
        Assert.True(displayer.Camera.IsActiveAndEnabled);
        Assert.Same(texture, displayer.Texture);
    }

    [Fact]
    public void Dispose_destroys_the_displayers_and_their_shown_looks()
    {
        var (staff, system) = Cafe();
        using var _ = staff;
        var displayer = Employee(system);
        displayer.SetGenericEmployeeWithSkin(string.Empty);
        // The look is held here because the displayer lets go of it on disposal, and its cleared
        // Body is the sign that it was released too.
        var look = displayer.EmployeeView!.ViewData!;

        system.Dispose();

        Assert.Empty(system.Displayers);
        // Destruction may still be pending at this point, so both the marked and the finished
        // state are accepted.
        Assert.True(displayer.SceneObject.IsDestroying || displayer.SceneObject.IsDestroyed);
        Assert.Null(displayer.Texture);
        Assert.Null(look.Body);
        // After disposal the dictionary is empty, and asking for a displayer gives null instead of
        // creating a new one.
        Assert.Null(system.GetDisplayer(eElementDisplayType.EMPLOYEE));
    }

    [Fact]
    public void Without_a_scene_there_are_no_displayers_and_nothing_fails()
    {
        using var staff = StaffCafe.Create();
        // Built by hand without a scene, unlike the resolved system in the other tests. Initialize
        // then creates nothing, lookups give null and Dispose must still work.
        var system = new ElementsDisplayerSystem(staff.Employees, staff.Cafe.Resolve<RandomizeUseCases>(), staff.Cafe.Log);

        system.Initialize();

        Assert.Null(system.GetDisplayer(eElementDisplayType.EMPLOYEE));
        system.Dispose();
    }
}
