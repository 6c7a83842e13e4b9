/*
 * Builds a character from its definition and the player's record.
 */
using Cafe.Server.Template;

namespace Cafe.Template.Characters;

public interface ICharacterFactory
{
    Character Create(CharacterStaticModel template, CharacterDynamicModel data);
}
