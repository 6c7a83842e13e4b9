namespace Cafe.Core.Utilities;

/// <summary>A colour in CIE L*a*b*, where distances follow what the eye sees.</summary>
public readonly record struct CIE_LAB(float L, float A, float B);
