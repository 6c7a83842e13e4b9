namespace Cafe.Domains.Economy.Purchases.Primary;

/// <summary>A store pack to buy: its id in the static game data, and where in the game the purchase was started.</summary>
public sealed class InAppData
{
    public InAppData(string id, string context)
    {
        this.id = id ?? throw new ArgumentNullException(nameof(id));
        this.context = context ?? string.Empty;
    }

    public string id { get; }

    public string context { get; }
}
