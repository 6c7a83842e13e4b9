/*
 * Keeps distinct items sorted in linked nodes: smaller items go into a node's left subtree and
 * larger ones into its right. The public Insert, Remove and RemoveMin hand the root to recursive
 * methods that return the subtree's new top, and the caller stores that result back into the link
 * it came from. Lookups walk down in a loop and change nothing. No step rebalances, so items
 * inserted in sorted order form a chain, and both the cost and the recursion depth grow with its
 * length.
 */
namespace Cafe.Core.Collections;

/// <summary>An unbalanced binary search tree of distinct items ordered by their own comparison.</summary>
public sealed class BinaryTree<T>
    where T : IComparable<T>
{
    private BinaryNode? _root;

    public int NodeCount { get; private set; }

    public int Count => NodeCount;

    public bool IsEmpty => _root is null;

    public void Insert(T item) => _root = Insert(item, _root);

    public void Remove(T item) => _root = Remove(item, _root);

    public void RemoveMin()
    {
        if (_root is null)
        {
            throw new InvalidOperationException("The tree is empty.");
        }

        _root = RemoveMin(_root);
    }

    public T? FindMin() => ElementAt(FindMin(_root));

    public T? FindMax()
    {
        var node = _root;
        while (node?.Right is not null)
        {
            node = node.Right;
        }

        return ElementAt(node);
    }

    /// <summary>
    /// Gives back the stored item that compares equal, which may be another instance than the
    /// argument. A miss gives the default, which for a value type such as int is 0.
    /// </summary>
    public T? Find(T item)
    {
        var node = _root;
        while (node is not null)
        {
            var order = item.CompareTo(node.Data);
            if (order == 0)
            {
                return node.Data;
            }

            node = order < 0 ? node.Left : node.Right;
        }

        return default;
    }

    public T? ElementAt(BinaryNode? node) => node is null ? default : node.Data;

    public void Clear()
    {
        _root = null;
        NodeCount = 0;
    }

    private static BinaryNode? FindMin(BinaryNode? node)
    {
        while (node?.Left is not null)
        {
            node = node.Left;
        }

        return node;
    }

    /// <summary>
    /// A duplicate throws before a node is made or counted, so the tree stays as it was.
    /// </summary>
    private BinaryNode Insert(T item, BinaryNode? node)
    {
        if (node is null)
        {
            NodeCount++;
            return new BinaryNode(item);
        }

        var order = item.CompareTo(node.Data);
        if (order < 0)
        {
            node.Left = Insert(item, node.Left);
        }
        else if (order > 0)
        {
            node.Right = Insert(item, node.Right);
        }
        else
        {
            throw new DuplicateItemException("Duplicated item " + item);
        }

        return node;
    }

    private BinaryNode? Remove(T item, BinaryNode? node)
    {
        if (node is null)
        {
            throw new ItemNotFoundException("Not found" + item);
        }

        var order = item.CompareTo(node.Data);
        if (order < 0)
        {
            node.Left = Remove(item, node.Left);
        }
        else if (order > 0)
        {
            node.Right = Remove(item, node.Right);
        }
        else if (node.Left is not null && node.Right is not null)
        {
            // With two children the node stays and takes over the smallest item of its right
            // subtree, which keeps the order. Removing 5 above 3 and 8, where 8 has 6 on its left,
            // puts 6 in place of 5. RemoveMin then drops the old node of 6 and lowers NodeCount,
            // so it is not lowered here.
            node.Data = FindMin(node.Right)!.Data;
            node.Right = RemoveMin(node.Right);
        }
        else
        {
            // At most one child is left, and it moves up into the parent's link; a leaf gives
            // null.
            NodeCount--;
            return node.Left ?? node.Right;
        }

        return node;
    }

    private BinaryNode? RemoveMin(BinaryNode node)
    {
        if (node.Left is not null)
        {
            node.Left = RemoveMin(node.Left);
            return node;
        }

        // The smallest node has no left child, so its right subtree can take its place.
        NodeCount--;
        return node.Right;
    }

    /// <summary>One item of the tree with the subtrees of the items below and above it.</summary>
    public sealed class BinaryNode
    {
        internal BinaryNode(T data) => Data = data;

        public BinaryNode? Left { get; internal set; }

        public BinaryNode? Right { get; internal set; }

        public T Data { get; internal set; }
    }
}
