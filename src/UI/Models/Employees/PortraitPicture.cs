using Cafe.Engine.Rendering;

namespace Cafe.UI.Models.Employees;

/// <summary>
/// A picture of a portrait, drawn from plain shapes: its name says which part of a person it is (a body, clothes,
/// hair, eyes, a hat...) and the colour is the skin, the hair or the cloth it is painted in.
/// </summary>
public sealed record PortraitPicture(string Name, ePortraitPart Part, Color Color);
