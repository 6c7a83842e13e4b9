namespace Cafe.Modules.Save;

public interface IPersistentModelGeneratorService<T>
    where T : GamePersistentModelBase
{
    /// <summary>The model to write, with its timestamp set.</summary>
    T GeneratePersistentModel();

    T CreateNewPersistentModel();
}
