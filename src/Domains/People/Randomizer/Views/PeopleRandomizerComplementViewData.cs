/*
 * Pairs one content part with the pooled scene object that shows it. Reading View takes the object
 * from the pool, BindTo hangs it under a bone of the body, and Despawn hands it back and clears
 * the field, so a later read takes one again.
 */
using System.Numerics;
using Cafe.Domains.People.Randomizer.Pools;
using Cafe.Domains.People.Randomizer.Records;
using Cafe.Engine.Scene;

namespace Cafe.Domains.People.Randomizer.Views;

/// <summary>One part of a person's look: the part as the content gives it, and the scene object it takes while shown.</summary>
internal sealed class PeopleRandomizerComplementViewData : IPeopleRandomizerComplementViewData
{
    private readonly IPeopleRandomizerPoolService _pools;
    // Read through, not copied: the content's parts are made once at load and never change.
    private readonly IPeopleRandomizerComplement _part;
    private SceneObject? _view;

    public PeopleRandomizerComplementViewData(IPeopleRandomizerPoolService pools, IPeopleRandomizerComplement part)
    {
        _pools = pools ?? throw new ArgumentNullException(nameof(pools));
        _part = part ?? throw new ArgumentNullException(nameof(part));
        Template = part.Template;
    }

    public string Id => _part.Id;

    public int Layer => _part.Layer;

    public string Slot => _part.Slot;

    /// <summary>
    /// Starts as the part's own template and only decides whether View may spawn; the spawn itself
    /// goes by Id.
    /// </summary>
    public string Template { get; set; }

    public string Sprite => _part.Sprite;

    public SceneObject? View
    {
        get
        {
            if (_view == null && !string.IsNullOrEmpty(Template))
            {
                _view = _pools.SpawnComplement(Id);
            }

            return _view;
        }
    }

    /// <summary>
    /// Tests the field and not View, because reading View would spawn the object.
    /// </summary>
    public bool IsSpawned => _view != null;

    public void BindTo(Transform slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        // This read may spawn the object; it stays null for a part without template, which then
        // has nothing to bind.
        var view = View;
        if (view == null)
        {
            return;
        }

        view.Transform.SetParent(slot, keepWorld: false);
        // The local pose is reset so the part sits exactly on the slot, whatever pose it held
        // before.
        view.Transform.LocalPosition = Vector3.Zero;
        view.Transform.LocalRotation = Quaternion.Identity;
    }

    public void Despawn()
    {
        if (_view != null)
        {
            _pools.DespawnComplement(_view);
            _view = null;
        }
    }

    public void Dispose() => Despawn();
}
