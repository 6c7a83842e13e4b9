namespace Cafe.Core.Assets;

/// <summary>When an asset taken from a bundle is released: on leaving the scene, or by the caller.</summary>
public enum CleanType
{
    ON_EXIT_SCENE = 0,
    MANUAL = 1,
}
