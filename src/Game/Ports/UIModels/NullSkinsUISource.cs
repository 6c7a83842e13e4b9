namespace Cafe.Game.Ports.UIModels;

/// <summary>No skins: where the staff's skins are not installed, the skins screens list nothing.</summary>
public sealed class NullSkinsUISource : ISkinsUISource
{
    public IReadOnlyList<SkinCategoryRecord> Categories => [];

    public IReadOnlyList<SkinRecord> Skins => [];

    public SkinRecord? GetSkin(string skinId) => null;

    public SkinCategoryRecord? GetCategory(string categoryId) => null;

    public int GetSkinAvailableAmount(string skinId) => 0;

    public int GetHighestUnlockedTierForSkin(string skinId) => -1;

    public int GetAmountOfEquippedSkinsForCategory(string categoryId) => 0;

    public string? GetCurrentSkinForEmployee(int employeeId) => null;
}
