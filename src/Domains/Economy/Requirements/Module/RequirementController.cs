/*
 * Pairs one requirement row with the service that judges it. IsSatisfied hands the controller
 * itself to that service and stores no result, so the answer can change between calls.
 */
using Cafe.Domains.Economy.Requirements.Primary;

namespace Cafe.Domains.Economy.Requirements.Module;

/// <summary>One row, judged live every time it is asked.</summary>
public sealed class RequirementController : IRequirement
{
    private readonly IRequirementsValidationService validation;

    public RequirementController(RequirementModel model, IRequirementsValidationService validation)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        this.validation = validation ?? throw new ArgumentNullException(nameof(validation));
    }

    public RequirementModel Model { get; }

    public RequirementStaticModel StaticModel => Model.StaticModel;

    /// <summary>
    /// Implemented explicitly, so these row fields show only through IRequirement; holders of the
    /// class read them from StaticModel.
    /// </summary>
    string IRequirement.RequirementType => StaticModel.RequirementType;

    string IRequirement.RequiredId => StaticModel.RequiredId;

    int IRequirement.RequiredLevel => StaticModel.RequiredLevel;

    public bool IsSatisfied() => validation.IsSatisfied(this);

    public override string ToString() => StaticModel.ToString();
}
