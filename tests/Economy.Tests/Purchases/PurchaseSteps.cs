using Cafe.Engine.Tweens;
using Cafe.Game.MainLoop;
using Cafe.Game.Ports.UI;
using Cafe.Modules.Managers;
using Cafe.Modules.Save;

namespace Cafe.Economy.Tests.Purchases;

/// <summary>
/// What a purchase did, in the order it did it: the waiting popup up and down, the managers hired, the forced
/// saves and the caller's callbacks. The popup's transitions take a fifth of a second each, as on screen.
/// </summary>
internal sealed class PurchaseSteps
{
    public List<string> Steps { get; } = [];

    public void Add(string step) => Steps.Add(step);

    public Action Callback(string name) => () => Steps.Add(name);

    public sealed class WaitingPopup(TweenManager tweens, IMenu menu, PurchaseSteps steps) : IWaitingResponsePopup
    {
        public const float TransitionSeconds = 0.2f;

        public IMenu Menu => menu;

        public Sequence ShowMenu()
        {
            steps.Add("popup up");
            return tweens.Sequence().AppendInterval(TransitionSeconds);
        }

        public Sequence HideMenu()
        {
            steps.Add("popup down");
            return tweens.Sequence().AppendInterval(TransitionSeconds).AppendCallback(() => steps.Add("popup hidden"));
        }
    }

    public sealed class Game(PurchaseSteps steps) : IGameSystem
    {
        public bool IsPlaying => true;

        public bool IsInitialized => true;

        public long PlayingFrames => 0;

        public void SaveGame(bool forceSave) => steps.Add(forceSave ? "forced save" : "save");

        public void Pause()
        {
        }
    }

    /// <summary>The save the granted packs write through: each write a step, landed or refused as the test says.</summary>
    public sealed class Saves(PurchaseSteps steps) : ISaveService
    {
        public bool Refuses { get; set; }

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public void Load(ISaveDataEventListener? listener) => listener?.OnSaveDataLoadFailed();

        public void Save(ISaveDataEventListener? listener) => Write(listener, "save");

        public void ForceSaveInRemote(ISaveDataEventListener? listener) => Write(listener, "forced save");

        public TModel? GetPersistentModel<TModel>()
            where TModel : GamePersistentModelBase => null;

        public TModel? GetLastSerializedModel<TModel>()
            where TModel : GamePersistentModelBase => null;

        private void Write(ISaveDataEventListener? listener, string step)
        {
            steps.Add(Refuses ? step + " refused" : step);
            if (Refuses)
            {
                listener?.OnSaveDataSaveFailed();
            }
            else
            {
                listener?.OnSaveDataSaveFinished();
            }
        }
    }

    /// <summary>The cafe's menus with this purchase's waiting popup; every other menu is the shell's null one.</summary>
    public static StackedCafeUI UI(TweenManager tweens, PurchaseSteps steps) =>
        new(tweens) { Waiting = new WaitingPopup(tweens, new NullMenu(tweens), steps) };
}
