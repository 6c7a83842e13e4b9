using Cafe.Domains.Clients.Staff.Premium;
using Cafe.Domains.Clients.Staff.Premium.Common;

namespace Cafe.Domains.Clients.Staff.Premium.Primary;

public interface IPremiumEmployeesSystem
{
    /// <summary>Today's offer, made on the first read of a new day; none when nothing can be offered.</summary>
    PremiumEmployeeController? PremiumEmployee { get; }

    void Initialize();

    void Dispose();

    bool IsPremiumEmployeeHired(string premiumEmployeeId);

    PremiumEmployeesSystemSaveModel? GenerateSaveModel();

    void LoadSaveModel(PremiumEmployeesSystemSaveModel? saveModel);
}
