/*
 * Closes the generic pooled controller over the test model and view.
 */
using Cafe.Core.Views;

namespace Cafe.Core.Tests.Pools;

public sealed class ItemController : PooledController<ItemModel, ItemView>
{
}
