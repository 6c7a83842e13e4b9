using Cafe.LocalServer.Data;
using Cafe.LocalServer.Settings;
using Cafe.Rules.Codes;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Protocol;

/// <summary>
/// Every command request passes here: read the form, check the "data2" signature and the client version,
/// find the command and its session, run it, and write the reply object. No step logs parameter values:
/// sessions, receipts, keys, tokens and secrets travel in them. Input that is too large, malformed or out of range
/// is refused with BadParameters; only a fault of the server itself is a fatal error.
/// </summary>
internal sealed class RequestPipeline
{
    private static readonly FormOptions SmallFormLimits = new()
    {
        ValueCountLimit = RequestLimits.MaxFormFields,
        ValueLengthLimit = (int)RequestLimits.MaxSmallRequestBytes,
        KeyLengthLimit = 64,
        BufferBodyLengthLimit = RequestLimits.MaxSmallRequestBytes,
    };

    // One form as large as a save is read and handled at a time: the rest wait unread, held back by the socket, so
    // that any number of large posts from a local process cost the memory of one.
    private readonly SemaphoreSlim _largeForms = new(1, 1);
    private readonly LargeFormReader _largeForm;

    private static readonly System.Text.Json.JsonDocumentOptions StrictJson = new()
    {
        AllowDuplicateProperties = false,
        AllowTrailingCommas = false,
        CommentHandling = System.Text.Json.JsonCommentHandling.Disallow,
        MaxDepth = 64,
    };

    private readonly CommandTable _commands;
    private readonly RequestSigner _signer;
    private readonly ServerSettings _settings;
    private readonly ServerDatabase _database;
    private readonly SessionStore _sessions;
    private readonly ServerClock _clock;
    private readonly ILogger<RequestPipeline> _log;

    public RequestPipeline(
        CommandTable commands,
        RequestSigner signer,
        ServerSettings settings,
        ServerDatabase database,
        SessionStore sessions,
        ServerClock clock,
        ILogger<RequestPipeline> log)
    {
        _commands = commands;
        _signer = signer;
        _largeForm = new LargeFormReader(signer);
        _settings = settings;
        _database = database;
        _sessions = sessions;
        _clock = clock;
        _log = log;
    }

    public async Task HandleAsync(HttpContext http, string command)
    {
        ServerReply reply;
        try
        {
            reply = await ProcessAsync(http.Request, command);
            if (reply.IsOk)
            {
                _log.LogInformation("{Command}: result {Result}, code {ErrorCode}", command, reply.Result, reply.ErrorCode);
            }
            else
            {
                _log.LogWarning("{Command}: refused with result {Result}, code {ErrorCode}", command, reply.Result, reply.ErrorCode);
            }

            await _clock.WaitAsync(reply.Delay, http.RequestAborted);
        }
        catch (ProtocolException refused)
        {
            _log.LogWarning("{Command}: refused with code {ErrorCode}: {Reason}", command, refused.ErrorCode, refused.Message);
            reply = ServerReply.Failure(refused.ErrorCode);
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            _log.LogError(error, "{Command}: the server failed", command);
            reply = ServerReply.Fatal();
        }

        http.Response.StatusCode = StatusCodes.Status200OK;
        http.Response.ContentType = "application/json; charset=utf-8";
        await http.Response.WriteAsync(reply.ToJson(), http.RequestAborted);
    }

    private async Task<ServerReply> ProcessAsync(HttpRequest request, string command)
    {
        if (!request.HasFormContentType)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "the request is not a form post");
        }

        // A body without a length (chunked) is cut off by the server as soon as it passes the limit, and one that is
        // refused unread is not drained past it either.
        var limit = RequestLimits.MaxBytesOf(command);
        var size = request.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>();
        if (size is { IsReadOnly: false })
        {
            size.MaxRequestBodySize = limit;
        }

        // Refused from its header, before one byte of it is read.
        if (request.ContentLength > limit)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "the request is larger than the command takes");
        }

        if (!RequestLimits.TakesLargeForm(command))
        {
            return await ReadAndRunAsync(request, command, SmallFormLimits);
        }

        await _largeForms.WaitAsync(request.HttpContext.RequestAborted);
        try
        {
            var data = await _largeForm.ReadSignedDataAsync(request, limit, request.HttpContext.RequestAborted);
            return Run(request, command, data);
        }
        finally
        {
            _largeForms.Release();
        }
    }

    private async Task<ServerReply> ReadAndRunAsync(HttpRequest request, string command, FormOptions limits)
    {
        IFormCollection form;
        try
        {
            form = await request.ReadFormAsync(limits, request.HttpContext.RequestAborted);
        }
        catch (Exception e) when (e is InvalidDataException or BadHttpRequestException)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "the form is larger than the server reads: " + e.Message);
        }

        if (form["data"].Count != 1)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "the form has no single \"data\" field");
        }

        var data = form["data"][0] ?? "";
        var signature = form["data2"].Count == 1 ? form["data2"][0] ?? "" : "";
        if (!_signer.Check(data, signature))
        {
            throw new ProtocolException(ErrorCodes.BadSign, "the \"data2\" signature does not match");
        }

        return Run(request, command, data);
    }

    private ServerReply Run(HttpRequest request, string command, string data)
    {
        var parameters = new RequestParameters(ParseData(data));
        if (parameters.Float("version") < _settings.RequiredVersion)
        {
            throw new ProtocolException(ErrorCodes.ClientVersionRequireUpdate, "the client is older than the required version");
        }

        var route = _commands.Find(command)
            ?? throw new ProtocolException(ErrorCodes.NotImplemented, "no such command");

        var idUser = route.Session == SessionRule.Required ? FindSessionUser(parameters) : "";
        return route.Handle(new CommandContext(command, parameters, idUser, _clock.Now)
        {
            Address = request.HttpContext.Connection.RemoteIpAddress?.ToString() ?? "",
        });
    }

    private string FindSessionUser(RequestParameters parameters)
    {
        var token = parameters.OptionalString("session");
        if (string.IsNullOrEmpty(token))
        {
            throw new ProtocolException(ErrorCodes.ResultSessionNotFound, "the call carries no session");
        }

        SessionLookup session;
        using (var work = _database.BeginRead())
        {
            session = _sessions.Find(work, token);
        }

        return session.State switch
        {
            SessionState.Active => session.IdUser,
            SessionState.Replaced => throw new ProtocolException(ErrorCodes.ResultSessionAnotherDevice, "the session was replaced by a later login"),
            _ => throw new ProtocolException(ErrorCodes.ResultSessionNotFound, "the session is unknown"),
        };
    }

    /// <summary>
    /// The "data" object, read strictly: the client's writer never makes comments, single quotes, duplicate keys or
    /// non-numbers, so a text with any of them did not come from it and is refused rather than guessed at.
    /// </summary>
    private static JObject ParseData(string data)
    {
        try
        {
            using var strict = System.Text.Json.JsonDocument.Parse(data, StrictJson);
            if (strict.RootElement.ValueKind != System.Text.Json.JsonValueKind.Object)
            {
                throw new ProtocolException(ErrorCodes.BadParameters, "\"data\" is not one JSON object");
            }
        }
        catch (System.Text.Json.JsonException)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "\"data\" is not strict JSON");
        }

        try
        {
            using var reader = new JsonTextReader(new StringReader(data)) { DateParseHandling = DateParseHandling.None, ArrayPool = PooledChars.Instance };
            if (JToken.ReadFrom(reader) is JObject parsed && !reader.Read())
            {
                return parsed;
            }
        }
        catch (JsonReaderException)
        {
            // Falls through to the refusal below; the text itself is never logged.
        }

        throw new ProtocolException(ErrorCodes.BadParameters, "\"data\" is not one JSON object");
    }
}
