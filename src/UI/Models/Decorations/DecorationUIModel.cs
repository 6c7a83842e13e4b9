using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Decorations;

/// <summary>A decoration's figures as they were when the list was walked.</summary>
public sealed record DecorationUIModel(string DecorationId, Sprite? Icon, int AvailableAmount) : IDecorationUIModel
{
    public bool IsUnlocked => AvailableAmount > 0;
}
