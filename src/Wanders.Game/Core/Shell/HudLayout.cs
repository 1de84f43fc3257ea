/*
 * Builds the two bars under one canvas and, on the way, fills the links in shell.ui by which the
 * rest of the shell reaches their nodes. The top bar's builder brings in the carrot counter, the
 * side buttons and the drop-down menu. Once built, per-frame hooks keep things in step: the
 * counter follows the bar, the side buttons give way to pages and the menu, and the journal's
 * glove follows the shell's answer.
 */
namespace Wanders.Game.Core;

/// <summary>The two bars.</summary>
internal static class HudLayout
{
    public static Node Build(GameManager shell) => shell.ui.mainCanvas = new Canvas("Hud", Layer.Hud)
    {
        Children = [FlightTimerLayout.Build(shell), BottomBar(shell, shell.ui), TopBar(shell, shell.ui)],
    };

    private static Node BottomBar(GameManager shell, GameManager.UI ui) => ui.UIBottomGroup = new Row
    {
        Name = "Bottom bar", Dock = Anchor.Bottom, Height = 250, Spacing = 50,
        Children =
        [
            ui.inventoryBtn = Tile("Bag", "ui/bag", shell.OpenBag),
            ui.mapIcon = Tile("Map", "ui/map", shell.EnterMap),
            ui.journalBtn = JournalTile(shell, ui),
            ui.farmBtn = Tile("Farm", "ui/sprout", shell.OpenFarm, visible: false),
        ],
    };

    private static Node TopBar(GameManager shell, GameManager.UI ui)
    {
        // Made ahead of the tree, because the menu button binds its OnOpenMenu and Menu fills its
        // list while the tree is being built.
        ui.menuTab = new MenuTab();
        var counter = ui.counter = Counter(shell, ui);
        // The hook subtracts the resting place, so the counter has no offset while the bar is
        // fully shown, and then moves by as much as the bar does. It looks up UITopGroup only when
        // a frame runs, as that link is still unset while this initialiser is at work.
        return ui.UITopGroup = new Node("Top bar")
        {
            Anchor = Anchor.TopRight, Position = GameManager.TopBarShown,
            // The counter has a canvas of its own, above the pages, so it is slid along by hand.
            Components = [new Hooks { EveryFrame = () => counter.Position = ui.UITopGroup.Position - GameManager.TopBarShown }],
            Children =
            [
                counter,
                ui.UIBtnGroup = new Node("Side buttons")
                {
                    Position = new(-64, -22),
                    Components = [new Hooks { EveryFrame = () => StepAsideForPages(shell, ui) }],
                    Children =
                    [
                        ui.letterBtn = new IconButton("Letter", "ui/letter", shell.OpenLetter) { Y = -156, Children = [new NewsDot()] },
                        shell.uiDropDownGroup = new Node
                        {
                            Children = [Menu(shell, ui), ui.menuBtn = new IconButton("Menu", "ui/menu", ui.menuTab.OnOpenMenu)],
                        },
                    ],
                },
            ],
        };
    }

    // A page puts its close button in the top right corner, where the buttons below the menu hang; they would show
    // through its backdrop, under and around it, and they cannot be pressed through it anyway. The drop-down menu
    // hangs there too, and the letter's countdown is wider than it: they fade out as it fades in.
    private static void StepAsideForPages(GameManager shell, GameManager.UI ui)
    {
        var menu = ui.menuTab.Node;
        // An open page wins and gives 0. Otherwise the buttons mirror the menu: at a menu alpha of
        // 0.25 they stand at 0.75, and once it is hidden they are back at 1.
        float shown = shell.UIOpened ? 0 : menu.Visible ? 1 - menu.Alpha : 1;
        foreach (var button in ui.UIBtnGroup.Children)
        {
            // This group holds the menu and the button that folds it, so it is left out: dimmed
            // with the rest, it would fade just as the menu came in.
            if (button != shell.uiDropDownGroup)
                button.Alpha = shown;
        }
    }

    /// <summary>
    /// The plus and the ticket button have the same place at the right end. The ticket starts
    /// hidden; showing both at once would stack them.
    /// </summary>
    private static Canvas Counter(GameManager shell, GameManager.UI ui) => new("Counter", Layer.Counter)
    {
        Children =
        [
            new Panel(radius: Box.Round)
            {
                Anchor = Anchor.TopLeft, Position = new(215, -112), Size = new(350, 104), TapTarget = true,
                Components = [ui.carrotFlyTarget = new InputFeedback()],
                Children =
                [
                    ui.carrotIcon = new Image("ui/carrot", 108) { Anchor = Anchor.Left, Position = new(62, -2) },
                    ui.carrotsTMP = new Caption(size: 48) { Name = "Carrots", Size = new(136, 80), X = 10, MinFontSize = 20, Wraps = false },
                    ui.carrotPlusObj = new IconButton("More carrots", "ui/plus", () => shell.OpenCashShopTab(GameManager.CarrotTab), 62)
                    {
                        Anchor = Anchor.Right, X = -50, Colour = Palette.Leaf, Shadow = 0, Icon = { Silhouette = true },
                    },
                    ui.gachaTicketNotify = new IconButton("Free tickets", "ui/gacha-ticket", shell.OpenCashShop, 70)
                    {
                        Anchor = Anchor.Right, X = -50, Colour = Palette.Butter, Shadow = 0, Visible = false,
                        Components = [new NotifyEffect()],
                    },
                ],
            },
        ],
    };

    private static Node Menu(GameManager shell, GameManager.UI ui)
    {
        // Order matters at both ends: MenuTab.CheckButton shows or hides the first entry as the
        // camera's, and settingPageIcon is taken from the last.
        ui.menuTab.menuButton.AddRange(
        [
            Entry("Photo", "ui/camera", shell.OpenPhotoMode),
            ui.achievementsBtn = Entry("Achievements", "ui/trophy", shell.OpenAchievementPage),
            Entry("Shop", "ui/gift", shell.OpenCashShop),
            Entry("Settings", "ui/gear", shell.OpenSettings),
        ]);
        ui.settingPageIcon = ui.menuTab.menuButton[^1];
        return new Panel(Palette.Paper)
        {
            Name = "Menu panel", Pivot = Anchor.Top, Position = new(-22, -84), Visible = false, TapTarget = true,
            Components = [ui.menuTab],
            Children = [new Column { Spacing = 10, Children = [.. ui.menuTab.menuButton] }],
        };
    }

    /// <summary>
    /// Four entries 180 high with gaps of 10 take 750, within the 800 that CheckButton gives the
    /// panel; without Photo, three take 560 of 600. Another entry, or a taller one, needs those
    /// heights changed too.
    /// </summary>
    private static Button Entry(StringT name, Picture icon, Action open) => new(name.EN, open)
    {
        Size = new(184, 180), Radius = 36, Colour = Palette.Paper,
        Children = [new Image(icon, 116) { Y = 24 }, new Caption(name, 26) { Size = new(180, 56), Y = -60, MinFontSize = 18 }],
    };

    private static IconButton JournalTile(GameManager shell, GameManager.UI ui)
    {
        var tile = Tile("Journal", "ui/book", shell.OpenTravelJournal);
        // Turned over, as the bar is at the foot of the screen.
        ui.journalGlove = tile.Add(new Pointing { Position = new(16, 16), Scale = new(1, -1), Visible = false });
        // Asked anew each frame, so the glove comes and goes without anyone having to tell the
        // tile.
        tile.Attach(new Hooks { EveryFrame = () => ui.journalGlove.Visible = shell.ShowsTheWayToTheFigures });
        return tile;
    }

    private static IconButton Tile(string name, Picture icon, Action open, bool visible = true) =>
        new(name, icon, open, 160) { Radius = 46, Visible = visible, Icon = { Size = new(146) } };
}
