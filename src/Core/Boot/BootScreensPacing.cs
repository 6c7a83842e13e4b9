namespace Cafe.Core.Boot;

/// <summary>
/// How the screens that cover the boot pace it. Where a player watches them (a window), the boot goes on once a
/// fade has been seen, and a screen shown under one that is still opaque appears at once. A run nobody watches keeps
/// the fixed waits, so that a seeded headless run keeps the same timeline from one version to the next.
/// </summary>
public sealed record BootScreensPacing(bool PacedByWhatIsSeen);
