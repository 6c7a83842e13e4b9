using Cafe.Domains.Economy.ResourceEffects.UseCases;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Economy.ResourceEffects;

/// <summary>A developer panel: starts a money or a gem gain at a click.</summary>
internal sealed class ResourceEffectsShortcuts : Component
{
    public double amount { get; set; } = 10;

    public ResourceEffectsUseCases? UseCases { get; set; }

    public void AddMoneyWithEffects() => UseCases?.AddMoneyWithEffects(amount);

    public void AddGemsWithEffects() => UseCases?.AddGemsWithEffects(amount);
}
