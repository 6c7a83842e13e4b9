using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Oven;

/// <summary>The oven's active recipe: what the panel shows of it, and the bake's progress and gem price.</summary>
public interface IOvenActiveRecipeUIModel
{
    eOvenActiveRecipeWidgetState State { get; }

    Sprite? ProductIcon { get; }

    string? ProductNameLocalized { get; }

    float Progress { get; }

    float RemainingTime { get; }

    int AccelerateGemsCost { get; }
}
