namespace Cafe.Game.Ports.UIModels;

/// <summary>Nobody: no id, no name, no traits, no zone.</summary>
public sealed class NullEmployeeUIView : IEmployeeUIView
{
    public int Id => -1;

    public string UniqueId => string.Empty;

    public string Name => string.Empty;

    public int Rarity => -1;

    public IReadOnlyList<EmployeeTraitRecord> Traits => [];

    public string AssociatedZoneId => string.Empty;

    public bool HasSkin => false;
}
