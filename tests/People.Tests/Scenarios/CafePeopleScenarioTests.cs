/*
 * Takes one person of each listed kind through spawning, locking a slot, walking to it, saving,
 * removal and restoring from the save. It is a single test in stages, each relying on the state
 * the previous one left in the cafe. The lists of people, walks, saves and looks are filled in the
 * order of Kinds, so one index links a restored person to its kind, its slot and its earlier look.
 */
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Commands.Primary;
using Cafe.Domains.People.Common;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Domains.Zones.Slots;
using Cafe.Engine.Logging;
using Cafe.Engine.Rendering;
using Cafe.Game.Commands;
using Newtonsoft.Json;

namespace Cafe.Domains.People.Tests.Scenarios;

public sealed class CafePeopleScenarioTests
{
    private static readonly eCafePeopleType[] Kinds =
    [
        eCafePeopleType.CLIENT, eCafePeopleType.BARISTA, eCafePeopleType.FARMER, eCafePeopleType.EMPLOYEE,
        eCafePeopleType.COOK, eCafePeopleType.WAITER, eCafePeopleType.OVENCOOK,
    ];

    [Fact]
    public void People_of_every_kind_get_a_look_take_a_slot_walk_there_and_come_back_from_the_save_looking_the_same()
    {
        using var cafe = PeopleCafe.Create();
        var movement = cafe.Resolve<IPeopleMovementUseCases>();
        var people = new List<CafePeopleController>();
        var walks = new List<(PeopleCafe.CoroutineProbe Probe, ICommand Command, CafeSlotController Slot)>();
        foreach (var kind in Kinds)
        {
            var person = cafe.Spawn(kind);
            Assert.NotNull(person.CafeView);
            var look = person.Visuals!.VisualData!;
            Assert.NotNull(look.Body!.View);
            Assert.Same(person.CafeView!.Transform, look.Body.View!.Transform.Parent);
            Assert.NotNull(person.CafeView.Animator);
            Assert.Contains(look.Complements, c => c.View != null && c.View.Transform.Parent?.SceneObject.Name == "pt_Human_Head");

            // Clients are sent to CLIENT slots; the other kinds may get any of four working slot
            // types. The slot is locked before the next person asks for a free one.
            var slot = cafe.FreeSlot(kind == eCafePeopleType.CLIENT ? [eSlotType.CLIENT] : [eSlotType.PROCESS, eSlotType.IDLE, eSlotType.PICKUP, eSlotType.DELIVER]);
            person.Slot!.LockSlot(slot);
            Assert.Equal(person.Id, slot.PersonId);
            var command = movement.MoveToSlot(person, slot, teleportOnArrival: true);
            // Starts the walk without waiting for it, so the walks of all the people overlap until
            // the RunUntil below.
            walks.Add((cafe.Run(command.Execute()), command, slot));
            people.Add(person);
        }

        Assert.Equal(Kinds.Length, people.Select(p => p.Id).Distinct().Count());
        // Flattens each look into one text, body id, a bar, then the complement ids joined by
        // commas, so that Distinct compares contents. Two people with the same body and
        // complements would lower the count.
        var looks = people.Select(p => p.Visuals!.GenerateSaveModel()).Select(v => v.bodyId + "|" + string.Join(",", v.complementIds)).ToList();
        Assert.Equal(looks.Count, looks.Distinct().Count());

        cafe.RunUntil("everyone reaches their slot", () => walks.All(w => w.Probe.IsDone), maxSeconds: 90);
        for (var i = 0; i < walks.Count; i++)
        {
            // A finished probe shows that the coroutine ended, not how, so the result is checked
            // separately.
            Assert.Equal(eCommandResult.Success, walks[i].Command.Result);
            Assert.True(System.Numerics.Vector3.Distance(people[i].CafeView!.Position, walks[i].Slot.View!.Position) < 1e-3f, $"{people[i]} is not on its slot");
        }

        // Saved and restored: a new person of the same kind with the same look, at the same place.
        var saved = people.Select(p => JsonConvert.SerializeObject(p.Save())).ToList();
        // The looks are taken while the people still exist, to be compared with the restored ones.
        var before = people.Select(p => p.Visuals!.GenerateSaveModel()).ToList();
        foreach (var person in people)
        {
            cafe.People.RemovePerson(person);
        }

        // Gives the removal a frame to run before the slots are expected to be free.
        cafe.Frame();
        Assert.All(walks, w => Assert.True(w.Slot.IsFree));
        for (var i = 0; i < saved.Count; i++)
        {
            var record = JsonConvert.DeserializeObject<CafePeopleSaveModel>(saved[i])!;
            // The controller is made from the record first, then given its state and its look, and
            // is spawned last, so the view appears with the saved look and place.
            var restored = cafe.People.CreateControllerFromSaveModel(record)!;
            restored.Load(record);
            restored.Visuals!.LoadSaveModel(record.visualSaveModel!);
            restored.SpawnInWorld();

            Assert.Equal(Kinds[i].ToString(), restored.Model.template.type);
            // Comparing the JSON checks the serialized contents; the two save models are different
            // objects.
            Assert.Equal(JsonConvert.SerializeObject(before[i]), JsonConvert.SerializeObject(restored.Visuals.GenerateSaveModel()));
            Assert.True(System.Numerics.Vector3.Distance(restored.CafeView!.Position, walks[i].Slot.View!.Position) < 1e-3f);
            Assert.Equal(before[i].bodyId, restored.Visuals.VisualData!.Body!.Id);
        }

        Assert.DoesNotContain(cafe.Log.Entries, e => e.Level == LogLevel.Error);
    }
}
