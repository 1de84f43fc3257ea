/*
 * Builds the Framework node with one child node per service. The time manager and popup controller
 * are assigned to the hub while the tree is built, so both fields are set when Build returns.
 */
namespace Wanders.Game.Framework;

/// <summary>The framework's share of the long-lived root.</summary>
public static class FrameworkLayout
{
    public static Node Build(Quill hub) => new("Framework")
    {
        Children =
        [
            new Node("Quill") { Components = [hub] },
            new Node("QuillManager") { Components = [new QuillManager()] },
            new Node("HttpRequestCore") { Components = [new HttpRequestCore()] },
            new Node("TimeManager") { Components = [hub.timeManager = new NTimeManager()] },
            new Canvas("Popups", Layer.Framework) { Components = [hub.popUpManager = new PopupNavigationController()] },
        ],
    };
}
