using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue.Items;

namespace Cafe.Template.Items.Calls;

/// <summary>The item system's creator of "CallCraftItem", which the server link's catalogue leaves to the system that sends it.</summary>
public sealed class CallCraftItemCreator : CallCreator<CallCraftItem>
{
    public CallCraftItemCreator(CallFactory factory, ILifetimeScope scope)
        : base(factory, scope)
    {
    }
}
