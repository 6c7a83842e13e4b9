using Cafe.Engine.Web;

namespace Cafe.Server.Login;

public interface IGenericDownloader
{
    void InitEngine();

    /// <summary>Stops every running download; their actions never run.</summary>
    void StopEngine();

    /// <summary>Any reply, whatever its status, reaches the success action; only network failures are retried.</summary>
    void DownloadText(string address, int tries, float delay, Action<string> onSuccess, Action<int> onFailure);

    /// <summary>As <see cref="DownloadText"/>, handing over the whole reply so that the caller can look at its status.</summary>
    void Download(string address, int tries, Action<WebResult> onResponse, Action<int> onFailure);
}
