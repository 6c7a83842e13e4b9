namespace Cafe.UI.Models.Garden;

/// <summary>Lists the crops the garden can grow now.</summary>
public interface ICropSelectUIModelService
{
    IReadOnlyList<ICropSelectUIModel> GetModels();
}
