using System.Collections;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Storage;
using Cafe.Engine.Web;
using Cafe.Server.Networking;

namespace Cafe.Server.GameData;

/// <summary>
/// Fetches the picture of an "image" game variable: from the data folder when it was fetched before, else from the
/// file store, keeping a copy for the next time. The variable's value names the file; only a plain relative path is
/// accepted, since it builds both an address and a file name.
/// </summary>
public sealed class GameVariableImageHelper
{
    private const string LogTag = "#GameVariables#";

    private readonly IWebRequests _web;
    private readonly IDataFolder _folder;
    private readonly CoreServerSettings _settings;
    private readonly ServerLinkOptions _options;
    private readonly ILog _log;
    private readonly RoutineOwner _routines;

    public GameVariableImageHelper(IWebRequests web, IDataFolder folder, CoreServerSettings settings, ServerLinkOptions options, RoutineScheduler scheduler, ILog log)
    {
        _web = web;
        _folder = folder;
        _settings = settings;
        _options = options;
        _log = log;
        _routines = new RoutineOwner(scheduler, nameof(GameVariableImageHelper));
    }

    public Routine? Download(GameVariableModel variable)
    {
        ArgumentNullException.ThrowIfNull(variable);
        var segments = variable.Value.Split('/');
        var name = segments[^1];
        foreach (var segment in segments)
        {
            if (!BundleNames.IsValidName(segment))
            {
                _log.Error(LogTag, "Unable to download image " + variable.Name + ": its path is not a plain relative path.");
                return null;
            }
        }

        return _routines.StartRoutine(Run(variable, name));
    }

    private IEnumerator Run(GameVariableModel variable, string name)
    {
        var local = _folder.Resolve(name);
        if (File.Exists(local))
        {
            variable.SetFinalImage(File.ReadAllBytes(local));
            yield break;
        }

        var request = _web.GetBytesAsync(_settings.S3BucketURL + variable.Value, _options.RequestTimeout);
        yield return request;
        var reply = request.IsCompletedSuccessfully ? request.Result : null;
        if (reply is null || !reply.IsSuccess || reply.Bytes is null)
        {
            _log.Warning(LogTag, "Unable to download image " + (reply?.Error ?? "the request failed"));
            yield break;
        }

        try
        {
            File.WriteAllBytes(local, reply.Bytes);
        }
        catch (IOException error)
        {
            _log.Warning(LogTag, "Unable to keep the image " + name + ": " + error.Message);
        }

        variable.SetFinalImage(reply.Bytes);
    }
}
