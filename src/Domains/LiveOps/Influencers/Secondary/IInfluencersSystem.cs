/*
 * Extends the game port of the same name with what the LiveOps code needs: lookups, progress
 * checks, appearance and invitation, ticking and save models. It hands out InfluencerController
 * objects themselves.
 */
using Cafe.Domains.LiveOps.Influencers;

namespace Cafe.Domains.LiveOps.Influencers.Secondary;

/// <summary>The influencers, one per quest group; the shell's port sees only whether one is completed.</summary>
public interface IInfluencersSystem : Cafe.Game.Ports.LiveOps.IInfluencersSystem
{
    /// <summary>
    /// Null when no influencer is current; ScriptlessInfluencerDialogsService then spawns no
    /// client.
    /// </summary>
    InfluencerController? CurrentInfluencer { get; }

    bool AreAllInfluencersCompleted { get; }

    bool AreAllInfluencersForThisCafeteriaCompleted { get; }

    IReadOnlyList<InfluencerController> CurrentCafeteriaInfluencers { get; }

    /// <summary>
    /// CafeNoticeSources passes this on, and the leaving notice for an available influencer
    /// requires it to be true.
    /// </summary>
    bool AnyInfluencerCompletedThisSession { get; }

    InfluencerController? GetInfluencer(string id);

    IReadOnlyList<InfluencerController> GetCompletedInfluencers();

    IReadOnlyList<InfluencerController> GetCompletedInfluencersForCurrentCafeteria();

    InfluencerController? GetInfluencerForQuestGroup(string questGroupId);

    void Initialize();

    void Dispose();

    void Tick(float deltaTime);

    void Refresh();

    bool IsCurrent(string id);

    bool IsNextInfluencerCompleted(string id);

    bool HasToAppearInfluencer();

    void MakeInfluencerAppear();

    void InviteInfluencer();

    List<InfluencerSaveModel> GenerateSaveModel();

    void LoadSaveModel(IEnumerable<InfluencerSaveModel> saveModel);
}
