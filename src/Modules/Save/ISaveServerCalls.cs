using Cafe.Server.Json;

namespace Cafe.Modules.Save;

/// <summary>
/// The two server calls of the save: "/Save/SaveData" with "data_time", "data_name" and "body",
/// and "/Save/LoadData" with "data_name", whose reply carries "body". Errors give the result code.
/// </summary>
public interface ISaveServerCalls
{
    void SaveData(long dataTime, string dataName, Base64Bytes body, Action onSuccess, Action<int> onError);

    void LoadData(string dataName, Action<string> onSuccess, Action<int> onError);
}
