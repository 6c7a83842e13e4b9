using Cafe.Core.Views;

namespace Cafe.Core.Tests.Pools;

public sealed class ItemView : View<ItemModel>
{
    public List<string> Shown { get; } = [];

    protected override void Show(ItemModel? model) => Shown.Add(model?.Id ?? "<none>");
}
