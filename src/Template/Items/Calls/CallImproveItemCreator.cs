using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue.Items;

namespace Cafe.Template.Items.Calls;

/// <summary>The item system's creator of "CallImproveItem", which the server link's catalogue leaves to the system that sends it.</summary>
public sealed class CallImproveItemCreator : CallCreator<CallImproveItem>
{
    public CallImproveItemCreator(CallFactory factory, ILifetimeScope scope)
        : base(factory, scope)
    {
    }
}
