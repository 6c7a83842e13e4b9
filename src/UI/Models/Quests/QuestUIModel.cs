using System.Globalization;
using Cafe.Game.StaticData;
using Cafe.Modules.Quests;

namespace Cafe.UI.Models.Quests;

/// <summary>
/// One quest row. The quest is looked up on the first read and kept; a locally resolved quest is shown to the
/// player then, which fixes where its goals start. The description does not change and is made once.
/// </summary>
public sealed class QuestUIModel(QuestsUIContext context, string questId) : IQuestUIModel
{
    public const string SINGLE_SUFFIX = "_SINGLE";

    private QuestController? _quest;
    private bool _looked;
    private CafeQuestStaticModel? _definition;
    private string? _description;

    public string QuestId => questId;

    public float Progress => Quest?.Model is { progress: { Length: > 0 } progress } ? Math.Clamp(progress[0], 0f, 1f) : 0f;

    public int RewardAmount => Definition is { reward_amount: { Length: > 0 } amounts } ? amounts[0] : 0;

    public string RewardType => Definition is { reward_resource: { Length: > 0 } resources } ? resources[0] : string.Empty;

    public string Description => _description ??= MakeDescription();

    public string ProgressLabel => Quest?.Model is { visual_progress: { Length: > 0 } labels } ? labels[0] : string.Empty;

    private QuestController? Quest
    {
        get
        {
            if (!_looked)
            {
                _looked = true;
                _quest = context.Quests.GetQuest(questId);
                if (_quest is QuestControllerLocal local)
                {
                    local.ShowQuestToPlayer();
                }
            }

            return _quest;
        }
    }

    /// <summary>The game data's definition, which carries the rewards the quest framework's copy leaves out.</summary>
    private CafeQuestStaticModel? Definition =>
        _definition ??= Quest?.Model is { } model ? context.StaticData.GetQuest(string.IsNullOrEmpty(model.template_id) ? model.id : model.template_id) : null;

    private string MakeDescription()
    {
        if (Quest?.Definition is not { goal_parameter: { Length: > 0 } parameters, goal_value: { Length: > 0 } values })
        {
            return string.Empty;
        }

        var n = values[0];
        var key = n == 1 ? parameters[0] + SINGLE_SUFFIX : parameters[0];
        return string.Format(CultureInfo.InvariantCulture, context.Text(key, QuestsUIContext.QUESTS_SHEET), n);
    }
}
