namespace Cafe.Core.Views;

/// <summary>A view that shows whatever model it is given.</summary>
public interface IUpdatableView : IModelRelated, IObjectRelated
{
    void UpdateView(IModel? model);

    void Clean();
}
