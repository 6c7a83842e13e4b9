using Autofac;
using Newtonsoft.Json;

namespace Cafe.Server.Calls;

/// <summary>A diagnostic call: the server says back what it was told.</summary>
public sealed class CallEcho : CallBase
{
    public string message = string.Empty;

    [JsonIgnore]
    public string voice
    {
        set => AddParameter("voice", value);
    }

    protected override void OnInjected() => command = "echo";

    public sealed class Factory : CallCreator<CallEcho>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
