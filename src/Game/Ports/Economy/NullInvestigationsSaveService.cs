namespace Cafe.Game.Ports.Economy;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullInvestigationsSaveService<TSaveModel> : IInvestigationsSaveService<TSaveModel>
    where TSaveModel : class, new()
{
    public TSaveModel GenerateSaveModel() => new();

    public void LoadSaveModel(TSaveModel saveModel)
    {
    }

    public void PostLoad()
    {
    }
}
