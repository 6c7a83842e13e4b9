using Cafe.Rules.Buildings;
using Cafe.Rules.Resources;
using Cafe.Server.Template;

namespace Cafe.Server.GameData;

/// <summary>The static model closed over the base records, for a game that adds no tables of its own.</summary>
public class TemplateStaticModel : GameStaticModel<InAppStaticModel, InGameStaticModel, ResourceStaticModel, CharacterStaticModel, LevelingStaticModel, ItemStaticModel, BuildingStaticModel, InventoryStaticModel, ConfigurationStaticModel, GachaSpinStaticModel, BundleModel, ArenaStaticModel, QuestStaticModel, QuestGroupStaticModel>
{
    public TemplateStaticModel(StaticModelServices services)
        : base(services)
    {
    }
}
