using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Economy.Improvements.Common;
using Cafe.Domains.Economy.Improvements.Primary;

namespace Cafe.Domains.Economy.Improvements.Module;

/// <summary>One improvement's behaviour: a level bought (paid for by the caller) and its saved form.</summary>
public sealed class ImprovementController : IImprovement
{
    private readonly IImprovementsEventsEmitter emitter;
    private readonly IPrettifierService prettifier;
    private ImprovementSaveModel? saved;

    public ImprovementController(ImprovementModel model, IImprovementsEventsEmitter emitter, IPrettifierService prettifier)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        this.emitter = emitter ?? throw new ArgumentNullException(nameof(emitter));
        this.prettifier = prettifier ?? throw new ArgumentNullException(nameof(prettifier));
    }

    public ImprovementModel Model { get; }

    public string Id => Model.StaticModel.Id;

    /// <summary>The price of the next level as the player reads it.</summary>
    public double Cost => prettifier.Prettify(Model.Cost);

    string IImprovement.ZoneId => Model.StaticModel.ZoneId;

    string IImprovement.BonusId => Model.StaticModel.BonusId;

    int IImprovement.Level => Model.Level;

    int IImprovement.MaxLevel => Model.StaticModel.MaxLevel;

    int IImprovement.NextLevelTierIndex => Model.GetNextLevelTierIndex();

    string IImprovement.Icon => Model.StaticModel.Icon;

    string IImprovement.LocalizationKey => Model.StaticModel.LocalizationKey;

    float IImprovement.GetDeltaBonus(int level) => Model.GetDeltaBonus(level);

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    /// <summary>False, with nothing changed, at the maximum level.</summary>
    public bool TryLevelUp()
    {
        if (Model.Level >= Model.StaticModel.MaxLevel)
        {
            return false;
        }

        Model.SetLevel(Model.Level + 1);
        emitter.OnImprovementLevelUp(this);
        return true;
    }

    /// <summary>The improvement's record; the last one again while it still reads as the improvement (a save's records are only read).</summary>
    public ImprovementSaveModel GenerateSaveModel() =>
        saved is { } last && last.level == Model.Level && string.Equals(last.improvementId, Id, StringComparison.Ordinal)
            ? last
            : saved = new ImprovementSaveModel { improvementId = Id, level = Model.Level };

    public void LoadSaveModel(ImprovementSaveModel saveModel)
    {
        ArgumentNullException.ThrowIfNull(saveModel);
        Model.SetLevel(saveModel.level);
    }
}
