/*
 * Adds a fixed amount to its layer, whatever the layer below holds; a negative value subtracts.
 */
namespace Cafe.Template.Stats;

public class AddStatModifier : StatModifier
{
    public AddStatModifier(StatType type, string id, float value, bool isPermanent, EStatValueType valueType)
        : base(type, id, value, isPermanent, valueType)
    {
    }

    public override float Delta(float previous) => value;
}
