/*
 * Lets a component be given its AnimatorData table from outside.
 */
namespace Cafe.Modules.Animation;

public interface IAnimatorDataRelated
{
    AnimatorData? AnimatorData { get; set; }
}
