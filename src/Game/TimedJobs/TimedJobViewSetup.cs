using Cafe.Core.Pools;
using Cafe.Engine.Scene;

namespace Cafe.Game.TimedJobs;

/// <summary>The template and container of one kind of job view, handed to the installer by the composition root.</summary>
public sealed record TimedJobViewSetup(ISceneObjectTemplate Template, Transform Container);
