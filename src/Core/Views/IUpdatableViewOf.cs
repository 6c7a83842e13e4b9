namespace Cafe.Core.Views;

/// <summary>A view that shows one model type.</summary>
public interface IUpdatableView<in TModel>
    where TModel : class, IModel
{
    void UpdateView(TModel? model);

    void Clean();
}
