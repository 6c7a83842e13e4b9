/*
 * Turns an employee id or a random client into a figure in front of the displayer's camera. Both
 * entry points get a look from the randomizer, pass it through Dress for the optional skin and end
 * in Show, which hands it to EmployeeView; that view then owns the look and disposes it when the
 * next one comes.
 */
using System.Numerics;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Randomizer.Views;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Clients.Staff.Displayers;

/// <summary>The employee displayer: a hired employee's look, or a random client's, optionally wearing a skin.</summary>
internal sealed class EmployeeDisplayerView : ElementDisplayerView, IEmployeeDisplayer
{
    /// <summary>
    /// The facing of the figure before any turning, to which Show returns it for each new look.
    /// </summary>
    private Quaternion _baseRotation = Quaternion.Identity;

    /// <summary>Injected.</summary>
    [Inject]
    public IEmployeesSystem? Employees { get; set; }

    /// <summary>
    /// Finds the people the menus show besides the hired staff (the draft's candidates, the day's premium
    /// employee); none looks among the hired staff only.
    /// </summary>
    public Func<int, EmployeeController?>? FindOther { get; set; }

    /// <summary>Injected: the look randomizer and its skins.</summary>
    [Inject]
    public RandomizeUseCases? Randomizer { get; set; }

    public BaseDisplayerView? EmployeeView { get; set; }

    public void SetEmployeeWithSkin(int employeeId, string? skinId)
    {
        // Hired staff are searched first and FindOther only when they have no match. An unknown
        // id, an employee without a base look or a missing randomizer leaves the figure already
        // shown in place.
        if ((Employees?.Find(employeeId) ?? FindOther?.Invoke(employeeId)) is not { } employee
            || employee.Visuals?.BaseVisualData is not { } baseLook
            || Randomizer == null)
        {
            return;
        }

        // A copy of the employee's own look, so the employee in the cafe keeps its body.
        if (Randomizer.Randomize(OwnLook(employee, baseLook)) is { } copy)
        {
            Show(Dress(copy, skinId));
        }
    }

    public void SetGenericEmployeeWithSkin(string skinId)
    {
        if (Randomizer?.Randomize(new RandomizeData(nameof(eCafePeopleType.CLIENT))) is not { } look)
        {
            return;
        }

        Show(Dress(look, skinId));
    }

    public void SetCameraSize(float size)
    {
        if (Camera != null)
        {
            Camera.OrthographicSize = size;
        }
    }

    public void PlayAnimation(string stateName)
    {
        EmployeeView?.Animator?.Play(stateName);
    }

    public void RotateAroundY(float degrees)
    {
        if (EmployeeView != null)
        {
            // Degrees become radians, so 90 gives about 1.571. The new turn stands on the left of
            // the product, so it is applied after the current rotation, about the world's vertical
            // axis, and repeated calls add up.
            EmployeeView.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f) * EmployeeView.Transform.Rotation;
        }
    }

    /// <summary>
    /// Runs within the base Initialize, so EmployeeView must be assigned and facing the camera by
    /// then; otherwise the identity is remembered.
    /// </summary>
    protected override void InitializeInternal() => _baseRotation = EmployeeView?.Transform.Rotation ?? Quaternion.Identity;

    protected override void DisposeInternal() => EmployeeView?.Dispose();

    private IPeopleRandomizerViewData Dress(IPeopleRandomizerViewData look, string? skinId)
    {
        if (string.IsNullOrEmpty(skinId) || Randomizer == null)
        {
            return look;
        }

        var dressed = Randomizer.GetSkinData(look, skinId);
        // The randomizer may hand back the same look, which must then stay alive; only a look
        // replaced by another is disposed, as nobody else holds it.
        if (!ReferenceEquals(dressed, look))
        {
            look.Dispose();
        }

        return dressed;
    }

    private static RandomizeData OwnLook(EmployeeController employee, IPeopleRandomizerViewData baseLook)
    {
        var complements = new List<string>(baseLook.Complements.Count);
        foreach (var complement in baseLook.Complements)
        {
            complements.Add(complement.Id);
        }

        // An employee with a zone is randomized as its template's type, one without as a client.
        var peopleType = employee.HasZone ? employee.Model.template.type : nameof(eCafePeopleType.CLIENT);
        return new RandomizeData(peopleType)
        {
            groupId = baseLook.GroupId,
            bodyId = baseLook.Body?.Id,
            gender = baseLook.Gender,
            skinColor = baseLook.SkinColor,
            complementIds = complements,
        };
    }

    private void Show(IPeopleRandomizerViewData look)
    {
        if (EmployeeView == null)
        {
            return;
        }

        EmployeeView.Initialize(look);
        EmployeeView.Transform.Rotation = _baseRotation;
        // This has to follow Initialize, which attaches the body: the camera sees only this layer,
        // so a body added afterwards would stay invisible.
        SetLayerRecursively(EmployeeView.SceneObject);
    }
}
