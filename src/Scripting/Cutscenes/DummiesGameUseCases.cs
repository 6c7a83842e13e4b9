using Cafe.Game.Ports.Scripting;

namespace Cafe.Scripting.Cutscenes;

/// <summary>The shell's side of the puppets: they start and end with the cafe.</summary>
public sealed class DummiesGameUseCases(IDummiesSystem dummies) : IDummiesGameService
{
    public void Initialize() => dummies.Initialize();

    public void Dispose() => dummies.Dispose();
}
