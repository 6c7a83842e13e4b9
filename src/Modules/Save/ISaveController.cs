namespace Cafe.Modules.Save;

public interface ISaveController
{
    void Save(string content, string filePath, string dataName, bool forceRemoteSave, ISaveEventListener reports);

    void LoadLocal(string filePath, ISaveEventListener reports);

    void LoadRemote(string dataName, ISaveEventListener reports);

    void LoadS3(string dataName, ISaveEventListener reports);

    bool HasFile(string filePath);

    /// <summary>Renames a file that cannot be read, so that nothing ever writes over it; returns the new path.</summary>
    string? MoveAside(string filePath);
}
