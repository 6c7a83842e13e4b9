namespace Cafe.Game.Ports.LiveOps;

/// <summary>The cafe quests.</summary>
public interface IQuestsGameService
{
    void Initialize();

    void Dispose();
}
