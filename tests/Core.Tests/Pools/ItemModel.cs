/*
 * Carries the Id by which tests tell their models apart.
 */
using Cafe.Core.Views;

namespace Cafe.Core.Tests.Pools;

public sealed class ItemModel : IModel
{
    public string Id { get; set; } = string.Empty;
}
