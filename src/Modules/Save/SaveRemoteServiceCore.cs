using Cafe.Engine.Logging;
using Cafe.Engine.Web;
using Cafe.Server.Json;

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

    // Deflated copies no call holds. An upload takes one and its call writes the copy's text from it at each try;
    // the copy comes back once the call has been answered. A call that is dropped unanswered keeps its copy.
    private readonly Stack<MemoryStream> idleCopies = new();

    public void Save(string dataName, long saveStamp, ReadOnlyMemory<byte> content, Action onSuccess, Action<string> onError)
    {
        var copy = idleCopies.Count > 0 ? idleCopies.Pop() : new MemoryStream();
        ZipWrapper.Deflate(content.Span, copy);
        calls.SaveData(
            saveStamp,
            dataName,
            new Base64Bytes(copy.GetBuffer().AsMemory(0, (int)copy.Length)),
            () =>
            {
                idleCopies.Push(copy);
                onSuccess();
            },
            code =>
            {
                idleCopies.Push(copy);
                onError(code.ToString(System.Globalization.CultureInfo.InvariantCulture));
            });
    }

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
