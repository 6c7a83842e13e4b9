/*
 * Routes each call to one of several pooled controllers. The overloads with a type key pick the
 * controller through FindPool, while the others try the nodes in array order until one reports
 * success. A node may have no pool, and is then passed over or answers null or false.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Core.Views;

/// <summary>Shows each model through the pool of its type key (exact, case-sensitive); nodes are searched in order.</summary>
public sealed class PooledByTypeController : Component, IDisposable
{
    private const string LogTag = "#Views#";

    private bool _initialized;

    public PoolByTypeNode[] Pools { get; set; } = [];

    public ILog? Log { get; set; }

    public void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        foreach (var node in Pools)
        {
            node.Pool?.Initialize();
        }
    }

    /// <summary>
    /// The first node with the key decides, even when its Pool is null; that gives null without the
    /// warning, which is kept for unknown keys.
    /// </summary>
    public GenericPooledController? FindPool(string type)
    {
        foreach (var node in Pools)
        {
            if (string.Equals(node.Type, type, StringComparison.Ordinal))
            {
                return node.Pool;
            }
        }

        Log?.Warning(LogTag, "Controller " + SceneObject.Name + " does not support the type " + type);
        return null;
    }

    public IUpdatableView? Show(string type, IModel? model)
    {
        Initialize();
        return FindPool(type)?.Show(model);
    }

    /// <summary>
    /// An unknown type makes the conditional call null, which is turned into false.
    /// </summary>
    public bool FreeView(string type, IUpdatableView? view) => FindPool(type)?.FreeView(view) ?? false;

    public bool FreeView(string type, IModel? model) => FindPool(type)?.FreeView(model) ?? false;

    /// <summary>Asks every pool in order and stops at the first that frees the view.</summary>
    public bool FreeView(IUpdatableView? view)
    {
        foreach (var node in Pools)
        {
            // A null view counts as freed by the first node that has a pool, and gives false when
            // no node has one.
            if (node.Pool?.FreeView(view) == true)
            {
                return true;
            }
        }

        return false;
    }

    public bool FreeView(IModel? model)
    {
        foreach (var node in Pools)
        {
            if (node.Pool?.FreeView(model) == true)
            {
                return true;
            }
        }

        return false;
    }

    public void FreeAll()
    {
        // Each pool initialises itself when needed, so this also works before Initialize.
        foreach (var node in Pools)
        {
            node.Pool?.FreeAll();
        }
    }

    public void Dispose()
    {
        foreach (var node in Pools)
        {
            node.Dispose();
        }

        _initialized = false;
    }
}
