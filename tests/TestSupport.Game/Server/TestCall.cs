using Autofac;
using Cafe.Server.Calls;
using Newtonsoft.Json;

namespace Cafe.Server.Tests.Support;

/// <summary>A call of the tests: any command and priority, and a completion step that can be made to throw.</summary>
public sealed class TestCall : CallBase
{
    public string message = string.Empty;

    [JsonIgnore]
    public bool ThrowInCompletion { get; set; }

    [JsonIgnore]
    public ePriority Priority
    {
        set => priority = value;
    }

    protected override void OnTerminatedOk()
    {
        if (ThrowInCompletion)
        {
            throw new InvalidOperationException("completion failed");
        }

        base.OnTerminatedOk();
    }

    public sealed class Factory : CallCreator<TestCall>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
