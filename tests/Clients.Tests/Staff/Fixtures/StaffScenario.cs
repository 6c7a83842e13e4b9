using Autofac;
using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Domains.Clients.Staff.UseCases;
using Cafe.Game.Composition.Save;
using Cafe.Game.Ports.UI;
using Cafe.Modules.Save;
using Cafe.Server.Json;

namespace Cafe.Domains.Clients.Tests.Staff.Fixtures;

/// <summary>
/// The draft cafe with the employee screens' use cases, a wallet, a popup that answers as told, and the save root:
/// <see cref="SaveRoot"/> writes the staff's records into a new root as the game does, through the save's own
/// serializer, and reads the text back, so a test sees exactly what a saved game holds.
/// </summary>
internal sealed class StaffScenario : IDisposable
{
    private readonly GameSaveSerializerService<CafeGamePersistentModel> _serializer;

    private StaffScenario(int slots)
    {
        Cafe = DraftCafe.Create(slots, b =>
        {
            b.RegisterInstance(Wallet).As<IEmployeesWallet>();
            b.RegisterInstance(Popup).As<ITwoButtonsPopupService>();
            b.RegisterInstance(Save).As<ISaveService>();
            b.RegisterInstance(SimulatedServerTime.Over(ServerClock)).As<Cafe.Modules.Time.IServerTimeService>();
            b.RegisterInstance(new Cafe.Domains.Cities.Tests.SettableCityEvent()).As<Cafe.Game.Ports.Cities.ICityEventService>();
            b.RegisterType<CafeStaffSaveRecords>().AsSelf().SingleInstance();
        });
        UseCases = Cafe.Staff.Cafe.Resolve<EmployeesUIUseCases>();
        Records = Cafe.Staff.Cafe.Resolve<CafeStaffSaveRecords>();
        Inventory = Cafe.Staff.Cafe.Resolve<IItemInventorySystem>();
        Inventory.Initialize();
        _serializer = new GameSaveSerializerService<CafeGamePersistentModel>(new JsonSystem(), Cafe.Staff.Cafe.Log);
    }

    public DraftCafe Cafe { get; }

    public Microsoft.Extensions.Time.Testing.FakeTimeProvider ServerClock { get; } = new(new DateTimeOffset(2026, 1, 1, 9, 0, 0, TimeSpan.Zero));

    public SettableWallet Wallet { get; } = new();

    public AnsweringPopup Popup { get; } = new();

    public HeldSave Save { get; } = new();

    public EmployeesUIUseCases UseCases { get; }

    public CafeStaffSaveRecords Records { get; }

    public IItemInventorySystem Inventory { get; }

    public static StaffScenario Create(int slots = 2) => new(slots);

    public CafeGamePersistentModel SaveRoot()
    {
        var root = new CafeGamePersistentModel { cityLevel = 1 };
        Records.GeneratePlayerRecords(root);
        Records.GenerateCityRecords(root);
        var text = _serializer.Serialize(root) ?? throw new InvalidOperationException("the root did not serialize");
        return _serializer.Deserialize(text) ?? throw new InvalidOperationException("the saved root did not read back");
    }

    /// <summary>Restores a saved root into this cafe in the game's order: player records, city records, after-load.</summary>
    public void Restore(CafeGamePersistentModel root)
    {
        Records.LoadPlayerRecords(root);
        Records.LoadCityRecords(root);
        Records.PostLoadCityRecords();
    }

    public void Dispose() => Cafe.Dispose();

    public sealed class AnsweringPopup : ITwoButtonsPopupService
    {
        public bool Accept { get; set; }

        public List<string> Shown { get; } = [];

        public void Show(string title, string description, string acceptLabel, string declineLabel, Action? onAccept, Action? onDecline)
        {
            Shown.Add(string.Join("|", title, description, acceptLabel, declineLabel));
            (Accept ? onAccept : onDecline)?.Invoke();
        }
    }
}
