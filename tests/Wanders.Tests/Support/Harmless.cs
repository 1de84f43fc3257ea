/*
 * Decides whether a node drawn over a text may be ignored by the player's search for covered text.
 * That search asks Excuses about each node drawn after a label, and an excused node is not
 * reported as a cover. The rules go by the cover's type, its components or its place in the node
 * tree.
 */
namespace Wanders.Tests;

/// <summary>What may lie over a text on purpose, each with the reason it does no harm.</summary>
internal static class Harmless
{
    /// <summary>
    /// One matching rule is enough, so their order does not affect the result. A rule that is too
    /// broad hides real faults, so each should match as little as it can.
    /// </summary>
    private static readonly List<(string Why, Func<Label, Node, bool> Applies)> Finds =
    [
        ("Carrots fly from where they were earned to the counter, over whatever is on their way, within a second.",
            (_, cover) => cover.Parent is ParticleBurst || cover.Get<CarrotFly>() is not null),
        ("A paid carrot drops from the counter's icon and fades as it falls.", (_, cover) => cover.Get<CarrotDrop>() is not null),
        ("The opened blind box leaps from the chute at the player, over the machine, as the dusk falls on it, and bursts within two seconds.",
            (_, cover) => GameManager.instance?.blindBoxShop.dropDownBox is { } reveal && cover.IsWithin(reveal)),
        ("A picked crop leaps from its pot over the pot's countdown and dives into its slot, within a second.",
            (_, cover) => cover is HarvestPop),
        ("The QA menu is a tester's sheet laid over the whole game, counter and all.",
            (label, cover) => InQaMenu(cover) && label.Ancestor<Canvas>() is { Name: "Counter" }),
        ("A list that drops down lies over the rows beneath it while it is open.",
            (_, cover) => cover.Ancestor<Canvas>() is { Name: "Options" }),
        ("A QA message dims the rows of its section as a backdrop dims a page, and they take no clicks until it closes.",
            (_, cover) => InQaMenu(cover) && Within(cover, "Warning")),
    ];

    private static bool InQaMenu(Node node) => Within(node, "CheatsPopup(Clone)");

    /// <summary>
    /// Tests the node itself first and then climbs through its parents, ending in false when the
    /// root has no match.
    /// </summary>
    private static bool Within(Node node, string name) => node.Name == name || (node.Parent is { } parent && Within(parent, name));

    public static bool Excuses(Label label, Node cover) =>
        Finds.Exists(find => find.Applies(label, cover));
}
