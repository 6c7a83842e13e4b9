namespace Cafe.Domains.Zones.Decorations;

/// <summary>Decorations give no bonus; the hook is kept for when they do.</summary>
internal sealed class DecorationBonusApplier : IDecorationBonusApplier
{
    public void EnableBonus(DecorationController decoration)
    {
    }

    public void DisableBonus(DecorationController decoration)
    {
    }
}
