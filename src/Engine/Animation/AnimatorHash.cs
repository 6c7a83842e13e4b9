namespace Cafe.Engine.Animation;

/// <summary>
/// The number a state name is known by where code keeps numbers instead of names: 32-bit FNV-1a
/// over the name's UTF-16 code units, the same in every run and on every machine.
/// </summary>
public static class AnimatorHash
{
    private const uint OffsetBasis = 2166136261;
    private const uint Prime = 16777619;

    public static int Of(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var hash = OffsetBasis;
        foreach (var unit in name)
        {
            hash = (hash ^ unit) * Prime;
        }

        return unchecked((int)hash);
    }
}
