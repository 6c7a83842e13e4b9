namespace Cafe.Modules.Save;

/// <summary>The server copy of the save ("/Save/SaveData", "/Save/LoadData") and the file-store download.</summary>
public interface ISaveRemoteService
{
    /// <summary>Sends the save's JSON, given as UTF-8, with its stamp as the copy's time; the content is read before this returns.</summary>
    void Save(string dataName, long saveStamp, ReadOnlyMemory<byte> content, Action onSuccess, Action<string> onError);

    void LoadServerCall(string dataName, Action<string> onSuccess, Action<string> onError);

    void LoadWebRequest(string dataName, Action<string> onSuccess, Action<string> onError);
}
