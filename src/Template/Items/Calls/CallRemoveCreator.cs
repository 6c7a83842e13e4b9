using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue.Inventory;

namespace Cafe.Template.Items.Calls;

/// <summary>The item system's creator of "CallRemove", which the server link's catalogue leaves to the system that sends it.</summary>
public sealed class CallRemoveCreator : CallCreator<CallRemove>
{
    public CallRemoveCreator(CallFactory factory, ILifetimeScope scope)
        : base(factory, scope)
    {
    }
}
