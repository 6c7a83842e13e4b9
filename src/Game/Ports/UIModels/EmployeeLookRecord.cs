using Cafe.Engine.Rendering;

namespace Cafe.Game.Ports.UIModels;

/// <summary>
/// A person's look as a portrait needs it: the skin and hair colours and the pictures of its body, its clothes and
/// its extra parts, each part with its drawing layer. A picture that the look lacks is empty. The tints, when
/// known, are the colours the person's model wears in the cafe.
/// </summary>
public sealed record EmployeeLookRecord(
    string SkinColor,
    string? HairColor,
    string BodySprite,
    string ClothesSprite,
    IReadOnlyList<EmployeeLookPartRecord> Parts,
    Color? ClothesTint = null);

/// <summary>One extra part of a look (hair, hat, apron...) with the slot it sits in, its drawing layer and its model's colour.</summary>
public sealed record EmployeeLookPartRecord(string Sprite, int Layer, string Slot, Color? Tint = null);
