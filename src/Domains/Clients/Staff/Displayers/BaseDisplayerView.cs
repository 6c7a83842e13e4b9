/*
 * Owns one look at a time: Initialize disposes the previous look before placing the new body under
 * this object, and Dispose releases the last one.
 */
using System.Numerics;
using Cafe.Domains.People.Randomizer.Views;
using Cafe.Engine.Animation;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Clients.Staff.Displayers;

/// <summary>Shows one randomized look: its body stands under this object with its parts bound to it.</summary>
internal sealed class BaseDisplayerView : Component
{
    public IPeopleRandomizerViewData? ViewData { get; private set; }

    public Animator? Animator { get; private set; }

    public void Initialize(IPeopleRandomizerViewData viewData)
    {
        ArgumentNullException.ThrowIfNull(viewData);
        // Showing the same look again must stop here, since the next step would dispose the data
        // about to be shown.
        if (ReferenceEquals(viewData, ViewData))
        {
            return;
        }

        ViewData?.Dispose();
        ViewData = viewData;
        Animator = null;
        // A look without a body is still held, so it gets disposed later, but there is no animator
        // to play.
        if (viewData.Body?.View is not { } body)
        {
            return;
        }

        body.Transform.SetParent(Transform, keepWorld: false);
        body.Transform.LocalPosition = Vector3.Zero;
        body.Transform.LocalRotation = Quaternion.Identity;
        viewData.BindComplementsToBody();
        Animator = body.GetComponent<Animator>() ?? body.GetComponentInChildren<Animator>(includeInactive: true);
    }

    public void Dispose()
    {
        ViewData?.Dispose();
        ViewData = null;
        Animator = null;
    }
}
