using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue.Inventory;

namespace Cafe.Template.Items.Calls;

/// <summary>The item system's creator of "CallSwap", which the server link's catalogue leaves to the system that sends it.</summary>
public sealed class CallSwapCreator : CallCreator<CallSwap>
{
    public CallSwapCreator(CallFactory factory, ILifetimeScope scope)
        : base(factory, scope)
    {
    }
}
