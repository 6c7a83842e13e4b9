namespace Cafe.Domains.Production.Oven.Primary;

/// <summary>The oven as its menus read it: whether it can bake, what its input holds, and the bake that runs.</summary>
public interface IOvenZone
{
    /// <summary>The cook stands at the oven; a bake only runs while one does.</summary>
    bool HasOperator { get; }

    bool IsBaking { get; }

    /// <summary>From 0 to 1; 0 while no bake runs.</summary>
    float BakeProgress { get; }

    /// <summary>Seconds, before any speed-up; 0 while no bake runs.</summary>
    float BakeRemainingTime { get; }

    bool HasEnoughIngredients();

    int GetLessIngredientsBonus();

    int GetStoredAmount(string itemId);

    /// <summary>Ends the running bake at once; false when none runs.</summary>
    bool TryFinishBake();
}
