using Cafe.Game.StaticData;

namespace Cafe.Game.Ports.UIModels;

/// <summary>One trait of an employee: its id, rarity, value, text key and the picture of its effect.</summary>
public sealed record EmployeeTraitRecord(string Id, eEmployeeTraitRarity Rarity, float Value, string LocalizationKey, string EffectIcon);
