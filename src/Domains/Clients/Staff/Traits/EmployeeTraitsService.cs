using Cafe.Domains.Clients.Staff.Traits.Primary;
using System.Globalization;
using System.Text.RegularExpressions;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Clients.Staff.Traits;

/// <summary>
/// A new employee's traits: how many, whether the first is negative, then a trait per rarity card, never two with
/// one effect. The count read from the deck is capped, so a mistyped card cannot make an employee with thousands
/// of draws; a trait that cannot be found is left out.
/// </summary>
internal sealed partial class EmployeeTraitsService(IEmployeeTraitsDeckService decks, IEmployeeTraitRepository repository, EmployeeTraitPickerService picker, ILog log) : IEmployeeTraitsService
{
    public const int MaxTraits = 8;

    [GeneratedRegex("Traits_x(\\d+)", RegexOptions.CultureInvariant)]
    private static partial Regex CountPattern();

    public EmployeeTraitStaticModel? GetTrait(string traitId) => repository.GetTrait(traitId);

    public IReadOnlyList<EmployeeTraitStaticModel> GenerateTraits()
    {
        var count = GenerateTraitsCount();
        var negative = ShouldHaveNegativeTrait();
        var usedEffects = new HashSet<string>(StringComparer.Ordinal);
        var traits = new List<EmployeeTraitStaticModel>(count);
        for (var i = 0; i < count; i++)
        {
            var rarity = negative && i == 0 ? eEmployeeTraitRarity.NEGATIVE : decks.DrawTraitRarityCard();
            var trait = picker.PickTrait(rarity, usedEffects);
            if (trait is null)
            {
                continue;
            }

            usedEffects.Add(trait.Effect.Id);
            traits.Add(trait);
        }

        return traits;
    }

    public int GenerateTraitsCount()
    {
        var card = decks.DrawTraitsCountCard();
        var match = CountPattern().Match(card);
        if (!match.Success || !int.TryParse(match.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var count))
        {
            log.Error(StaffLog.Tag, "could not match " + CountPattern() + " in the traits count card " + card);
            return 0;
        }

        if (count > MaxTraits)
        {
            log.Warning(StaffLog.Tag, "traits count card " + card + " asks for more than " + MaxTraits + " traits; capped");
            return MaxTraits;
        }

        return count;
    }

    public bool ShouldHaveNegativeTrait() => decks.DrawTraitSignCard() == EmployeeTraitDecks.NegativeSign;

    public EmployeeTraitStaticModel? GeneratePositiveTrait(IReadOnlySet<string> forbiddenEffects) =>
        picker.PickTrait(decks.DrawTraitRarityCard(), forbiddenEffects);

    public EmployeeTraitStaticModel? GenerateNegativeTrait(IReadOnlySet<string> forbiddenEffects) =>
        picker.PickTrait(eEmployeeTraitRarity.NEGATIVE, forbiddenEffects);
}
