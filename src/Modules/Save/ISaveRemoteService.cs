namespace Cafe.Modules.Save;

/// <summary>The server copy of the save ("/Save/SaveData", "/Save/LoadData") and the file-store download.</summary>
public interface ISaveRemoteService
{
    void Save(string dataName, string content, Action onSuccess, Action<string> onError);

    void LoadServerCall(string dataName, Action<string> onSuccess, Action<string> onError);

    void LoadWebRequest(string dataName, Action<string> onSuccess, Action<string> onError);
}
