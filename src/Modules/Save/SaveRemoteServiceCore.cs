using Cafe.Engine.Logging;
using Cafe.Engine.Web;

namespace Cafe.Modules.Save;

/// <summary>The server copy travels as Base64 of the deflated JSON, never the encrypted file.</summary>
public sealed class SaveRemoteServiceCore(
    ISaveServerCalls calls,
    IWebRequests web,
    IFileStoreSettings fileStore,
    ISaveProfile profile,
    ILog log) : ISaveRemoteService
{
    public static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(30);

    // The deflated copy of the last save, kept for the next one; the call takes the copy's text, never this stream.
    private readonly MemoryStream deflated = new();

    public void Save(string dataName, int saveStamp, ReadOnlyMemory<byte> content, Action onSuccess, Action<string> onError) =>
        calls.SaveData(
            saveStamp,
            dataName,
            ZipWrapper.CompressUtf8(content.Span, deflated),
            onSuccess,
            code => onError(code.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    public void LoadServerCall(string dataName, Action<string> onSuccess, Action<string> onError) =>
        calls.LoadData(
            dataName,
            body => onSuccess(ZipWrapper.DecompressToString(body ?? "")),
            code => onError(code.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    public void LoadWebRequest(string dataName, Action<string> onSuccess, Action<string> onError)
    {
        var address = SaveFileStoreAddress.Build(fileStore, profile.UserId, dataName);
        if (address is null)
        {
            onError("no file-store address");
            return;
        }

        _ = DownloadAsync(address, onSuccess, onError);
    }

    private async Task DownloadAsync(string address, Action<string> onSuccess, Action<string> onError)
    {
        WebResult result;
        try
        {
            result = await web.GetTextAsync(address, DownloadTimeout);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log.Warning(SaveController.TAG, "#Save# File-store download failed to start: " + e.Message);
            onError(e.Message);
            return;
        }

        if (!result.IsSuccess)
        {
            onError(result.Error.Length > 0 ? result.Error : "HTTP " + result.StatusCode);
            return;
        }

        onSuccess(ZipWrapper.DecompressToString(result.Text));
    }
}
