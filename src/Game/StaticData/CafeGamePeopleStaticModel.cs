namespace Cafe.Game.StaticData;

public class CafeGamePeopleStaticModel : PeopleStaticModel
{
}
