namespace Cafe.Core.Views;

/// <summary>Shows models through views and takes the views back.</summary>
public interface IController
{
    IUpdatableView? Show(IModel? model);

    bool FreeView(IModel? model);

    bool FreeView(IUpdatableView? view);
}
