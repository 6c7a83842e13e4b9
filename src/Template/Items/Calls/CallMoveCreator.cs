using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue.Inventory;

namespace Cafe.Template.Items.Calls;

/// <summary>The item system's creator of "CallMove", which the server link's catalogue leaves to the system that sends it.</summary>
public sealed class CallMoveCreator : CallCreator<CallMove>
{
    public CallMoveCreator(CallFactory factory, ILifetimeScope scope)
        : base(factory, scope)
    {
    }
}
