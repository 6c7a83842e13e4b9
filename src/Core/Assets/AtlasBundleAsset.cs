namespace Cafe.Core.Assets;

/// <summary>The templates the bundle test component can ask for.</summary>
public enum AtlasBundleAsset
{
    redGoldIcon = 0,
    goldIcon = 1,
    Slime_Blue = 2,
}
