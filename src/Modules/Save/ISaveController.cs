namespace Cafe.Modules.Save;

public interface ISaveController
{
    /// <summary>Writes the save's JSON, given as UTF-8, and sends the server copy, ordered by its stamp, when it is due.</summary>
    void Save(ReadOnlyMemory<byte> content, string filePath, string dataName, long saveStamp, bool forceRemoteSave, ISaveEventListener reports);

    void LoadLocal(string filePath, ISaveEventListener reports);

    /// <summary>Reads one local file and checks it against the digests kept beside the saves of <paramref name="savePath"/>.</summary>
    LocalSaveRead ReadLocal(string filePath, string savePath);

    void LoadRemote(string dataName, ISaveEventListener reports);

    void LoadS3(string dataName, ISaveEventListener reports);

    bool HasFile(string filePath);

    /// <summary>Renames a file that lost the load, so that nothing ever writes over it or rotates it over a good copy; returns the new path.</summary>
    string? MoveAside(string filePath, string suffix);
}
