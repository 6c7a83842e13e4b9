namespace Cafe.Core.Utilities;

/// <summary>A colour of four 8-bit channels, the form colour pickers and hex texts speak.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255);
