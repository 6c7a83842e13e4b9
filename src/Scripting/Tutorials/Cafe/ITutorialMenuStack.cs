namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>What the tutorials read of the cafe's menu stack.</summary>
public interface ITutorialMenuStack
{
    /// <summary>Some menu is on the stack.</summary>
    bool IsMenuOpen { get; }

    /// <summary>The stack is empty and no in-game navigation runs.</summary>
    bool IsInMainMenu { get; }
}
