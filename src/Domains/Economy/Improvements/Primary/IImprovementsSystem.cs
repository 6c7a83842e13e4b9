using Cafe.Domains.Economy.Improvements.Common;
using Cafe.Domains.Economy.Improvements.Module;

namespace Cafe.Domains.Economy.Improvements.Primary;

/// <summary>Every improvement of the static table, whatever city its zone lies in, with its live level.</summary>
public interface IImprovementsSystem
{
    IReadOnlyCollection<ImprovementController> Improvements { get; }

    void Initialize();

    void Dispose();

    /// <summary>The zone's improvements in creation order; empty, with a logged error, for a zone without any.</summary>
    IReadOnlyList<ImprovementController> GetImprovementsForZone(string zoneId);

    bool HasImprovements(string zoneId);

    ImprovementController? GetImprovement(string improvementId);

    List<ImprovementSaveModel> GenerateSaveModel();

    void LoadSaveModel(IReadOnlyList<ImprovementSaveModel> saveModel);
}
