/*
 * Checks how lists in components are copied when a node is instantiated. One test walks the
 * component types of three assemblies by reflection and reports list types missing from
 * ListCopies; the others clone small private components to show what a copy shares with its source
 * and how an unregistered type fails. GameListCopies.Register has to run before the checks that
 * rely on registered types.
 */
using Catwalk.Desktop;
using Catwalk.Game;
using Catwalk.Platform;

namespace Catwalk.Tests;

/// <summary>
/// A copied node's controller gets lists of its own, made through registered list types (the player's
/// build is trimmed and compiled ahead of time, where a list type cannot be made by reflection).
/// </summary>
public sealed class ClonedListsTests
{
    private sealed class Grid : Behaviour
    {
        public List<List<int>> Rows = new();
        public List<SceneNode> Cells = new();
    }

    /// <summary>
    /// List&lt;Uri&gt; must stay unregistered, or the failure test below has nothing to catch.
    /// </summary>
    private sealed class Odd : Behaviour
    {
        public List<Uri> Links = new();
    }

    [Fact]
    public void Every_list_a_component_of_the_game_holds_can_be_copied()
    {
        GameListCopies.Register();
        var unregistered = new List<string>();
        var assemblies = new[] { typeof(Component).Assembly, typeof(CatwalkGame).Assembly, typeof(DesktopHost).Assembly };
        foreach (var type in assemblies.SelectMany(a => a.GetTypes()).Where(t => t.IsSubclassOf(typeof(Component))))
        {
            foreach (var field in NodeCloner.FieldsOf(type))
            {
                // Each level of nesting needs its own registration: a List<List<int>> field is
                // checked as List<List<int>>, then as List<int>, and the walk stops at int.
                for (var t = field.FieldType; IsList(t); t = t.GetGenericArguments()[0])
                    if (!ListCopies.IsRegistered(t)) unregistered.Add($"{type.Name}.{field.Name}: {t}");
            }
        }
        Assert.True(unregistered.Count == 0, "Lists no one registered with ListCopies:\n" + string.Join('\n', unregistered));
    }

    [Fact]
    public void Nested_lists_are_copied_and_node_lists_point_into_the_copy()
    {
        GameListCopies.Register();
        var engine = TestEngine.Create();
        var outside = engine.CreateNode("outside");
        var root = engine.CreateNode("root");
        var cell = engine.CreateNode("cell", root);
        var grid = root.AddComponent<Grid>();
        grid.Rows.Add([1, 2]);
        // One node lies inside the copied tree and one outside it, to show both ways a reference
        // can go.
        grid.Cells.AddRange([cell, outside]);

        var copy = engine.Instantiate(root).GetComponent<Grid>()!;

        Assert.NotSame(grid.Rows, copy.Rows);
        Assert.NotSame(grid.Rows[0], copy.Rows[0]);
        Assert.Equal([1, 2], copy.Rows[0]);
        // Writing to the copy's inner list shows that the rows are separate too, not just the
        // outer list.
        copy.Rows[0].Add(3);
        Assert.Equal([1, 2], grid.Rows[0]);
        // The inside node is replaced by its counterpart in the copy; the outside one is still the
        // same node.
        Assert.Same(copy.Node.GetChild(0), copy.Cells[0]);
        Assert.Same(outside, copy.Cells[1]);
    }

    [Fact]
    public void Copying_a_list_no_one_registered_fails_naming_it()
    {
        var engine = TestEngine.Create();
        var root = engine.CreateNode("root");
        root.AddComponent<Odd>();

        var e = Assert.Throws<InvalidOperationException>(() => engine.Instantiate(root));
        Assert.Contains("System.Uri", e.Message, StringComparison.Ordinal);
        Assert.Contains("ListCopies.Register<Uri>()", e.Message, StringComparison.Ordinal);
    }

    private static bool IsList(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>);
}
