/*
 * Checks the binary search tree of integers: least and greatest item, removal in its different
 * shapes, and the answers for absent items. TreeOf inserts items in the order given, and that
 * order decides the shape of the tree, so the argument lists are chosen with care.
 */
using Cafe.Core.Collections;

namespace Cafe.Core.Tests.Collections;

public class BinaryTreeTests
{
    /// <summary>
    /// The first item becomes the root, and a repeated item throws, since Insert refuses
    /// duplicates.
    /// </summary>
    private static BinaryTree<int> TreeOf(params int[] items)
    {
        var tree = new BinaryTree<int>();
        foreach (var item in items)
        {
            tree.Insert(item);
        }

        return tree;
    }

    [Fact]
    public void Inserted_items_give_their_least_and_greatest()
    {
        var tree = TreeOf(5, 3, 8, 1, 4);

        Assert.Equal(1, tree.FindMin());
        Assert.Equal(8, tree.FindMax());
        Assert.Equal(5, tree.NodeCount);
        Assert.Equal(4, tree.Find(4));
    }

    [Fact]
    public void Removing_a_node_with_two_children_puts_its_successor_in_its_place()
    {
        var tree = TreeOf(5, 3, 8, 1, 4);

        // Node 3 has the children 1 and 4. Its successor, the least item to its right, is 4, which
        // takes its place and keeps 1 below it.
        tree.Remove(3);
        Assert.Equal(4, tree.NodeCount);
        // Find gives the type's default for an absent item, here 0, so a stored 0 would look the
        // same as a missing one.
        Assert.Equal(0, tree.Find(3));
        Assert.Equal(4, tree.Find(4));
        Assert.Equal(1, tree.Find(1));

        tree.Remove(1);
        Assert.Equal(3, tree.NodeCount);
        Assert.Equal(4, tree.FindMin());
    }

    [Fact]
    public void Duplicates_and_absent_items_are_refused_and_leave_the_tree_unchanged()
    {
        var tree = TreeOf(5, 3);

        var duplicate = Assert.Throws<DuplicateItemException>(() => tree.Insert(5));
        var absent = Assert.Throws<ItemNotFoundException>(() => tree.Remove(7));

        Assert.Equal("Duplicated item 5", duplicate.Message);
        Assert.Equal("Not found7", absent.Message);
        // Both calls threw before changing anything, so the count still matches the two items
        // inserted.
        Assert.Equal(2, tree.NodeCount);
    }

    [Fact]
    public void RemoveMin_of_a_root_without_left_child_makes_its_right_child_the_root()
    {
        // The root 1 has no left child and is itself the least item. Its right child 5, with 3 and
        // 8 below, becomes the root when it goes.
        var tree = TreeOf(1, 5, 3, 8);

        tree.RemoveMin();

        Assert.Equal(3, tree.NodeCount);
        Assert.Equal(3, tree.FindMin());
        Assert.Equal(8, tree.FindMax());
    }

    [Fact]
    public void An_empty_tree_gives_empty_values_and_refuses_RemoveMin()
    {
        var tree = TreeOf(2);
        Assert.Equal(0, tree.Find(9));
        tree.Clear();

        Assert.True(tree.IsEmpty);
        Assert.Equal(0, tree.Count);
        Assert.Equal(0, tree.FindMin());
        Assert.Equal(0, tree.FindMax());
        Assert.Equal(0, tree.Find(2));
        Assert.Throws<InvalidOperationException>(() => tree.RemoveMin());
        // For a reference type the default is null, where the integer tree above gives 0.
        Assert.Null(new BinaryTree<string>().FindMin());
    }
}
