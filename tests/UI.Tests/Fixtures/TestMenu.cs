/*
 * Overrides three hooks of CafeMenu with bare counters, so a test can tell how often the base
 * class ran each one. None of the overrides calls its base version.
 */
using Cafe.UI.Common;
using Cafe.UI.Popups;

namespace Cafe.UI.Tests.Fixtures;

/// <summary>A cafe menu that counts its steps.</summary>
internal sealed class TestMenu : CafeMenu
{
    public TestMenu(UIServices services)
        : base(services)
    {
    }

    public int Initialized { get; private set; }

    public int Ticks { get; private set; }

    public int Focused { get; private set; }

    protected override void InitializeInternal() => Initialized++;

    protected override void TickInternal(float deltaTime) => Ticks++;

    protected override void GainFocusInternal() => Focused++;
}
