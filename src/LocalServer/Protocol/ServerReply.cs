using Cafe.Rules.Codes;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Protocol;

/// <summary>One reply object: "result", "errorCode" and the call's own fields.</summary>
internal sealed class ServerReply
{
    private const int ResultOk = 1;
    private const int ResultCallError = 2;
    private const int ResultFatalError = 0;

    private readonly JObject _json;

    private ServerReply(int result, int errorCode)
    {
        Result = result;
        ErrorCode = errorCode;
        _json = new JObject { ["result"] = result, ["errorCode"] = errorCode };
    }

    public int Result { get; }

    public int ErrorCode { get; }

    /// <summary>How long the reply is held before it is written; zero for all but throttled failures.</summary>
    public TimeSpan Delay { get; private set; }

    public static ServerReply Ok() => new(ResultOk, 0);

    public bool IsOk => Result == ResultOk;

    public static ServerReply Failure(int errorCode) => new(ResultCallError, errorCode);

    /// <summary>The server itself failed; the client treats it as any other failure.</summary>
    public static ServerReply Fatal() => new(ResultFatalError, ErrorCodes.UnexpectedException);

    public ServerReply With(string name, JToken? value)
    {
        _json[name] = value ?? JValue.CreateNull();
        return this;
    }

    public ServerReply HeldFor(TimeSpan delay)
    {
        Delay = delay;
        return this;
    }

    public string ToJson() => _json.ToString(Formatting.None);
}
