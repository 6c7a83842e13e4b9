namespace Cafe.Modules.AnimationUtilities;

/// <summary>A component that works from the state table of its object's animator.</summary>
public interface IAnimatorDataRelated
{
    AnimatorData? AnimatorData { get; set; }
}
