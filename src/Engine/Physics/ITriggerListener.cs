namespace Cafe.Engine.Physics;

/// <summary>
/// Told when a trigger volume starts or stops overlapping another collider. Both objects of the pair
/// hear it: the trigger's object about the collider that came in, the other's about the trigger it entered.
/// A collider that is disabled or destroyed while inside counts as leaving.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}
