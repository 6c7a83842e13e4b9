using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Characters;

/// <summary>The characters; a character's reference is the character it evolves into, registered here too.</summary>
public sealed class CharactersWarehouse : DataWarehouse<Character>
{
    public CharactersWarehouse(ILog log)
        : base(log)
    {
    }

    protected override bool ResolveReferences(Character model)
    {
        var target = model.Template.evolution_target;
        if (string.IsNullOrEmpty(target))
        {
            return true;
        }

        model.EvolutionTarget = Find(target);
        return model.EvolutionTarget is not null;
    }
}
