/*
 * Builds the node tree of the replay tool and connects its parts. Build creates the keyboard,
 * player, view and panel before the tree, because several parts must share the same instances.
 * RecordView makes the panel's canvas, and Controls and SavePanel assign the fields of
 * RecordInputsView while they build its rows. The view's OnCreate reads fields from both, so both
 * must have run before it.
 */
namespace Wanders.Game.Qa;

/// <summary>The replay tool's share of the long-lived root: the player, the recorder, their keyboard and their panel.</summary>
internal static class ReplayLayout
{
    public static Node Build()
    {
        var keyboard = new VirtualKeyBoard();
        var (player, view) = (new ReadReplayInputs(), new RecordInputsView());
        var panel = RecordView(view);
        // The same object is attached as a component below; a second one would leave the player
        // sending its touches through an object outside the tree.
        player.virtualTouch = new VirtualTouch();
        return new Node("Replay")
        {
            Children =
            [
                // Before the recorder, so that the keyboard has registered when its holder is put away.
                KeyboardLayout.Build(keyboard),
                new Node("Replay player")
                {
                    Components =
                    [
                        player, player.virtualTouch,
                        new WriteReplayInputs { virtualKeyboard = keyboard, unrecorded = panel },
                        new SaveReplayInputs { virtualKeyBoard = keyboard },
                    ],
                },
                panel,
            ],
        };
    }

    private static Canvas RecordView(RecordInputsView view)
    {
        // Created before its content because the DragAndDropUI in Controls needs a reference to
        // it.
        var canvas = new Canvas("Replay panel", Layer.Qa - 2);
        var shown = new Node("Replay tool") { Fill = Axes.Both, Visible = false, Children = [Controls(view, canvas), SavePanel(view)] };
        // Attached to the canvas, outside the node it is handed, which starts hidden.
        canvas.Attach(new ReplaySystemView { replaySystemGO = shown });
        canvas.Add(shown);
        return canvas;
    }

    private static Node Controls(RecordInputsView view, Canvas canvas)
    {
        // The id field takes at most nine digits, so the largest id, 999,999,999, still fits the
        // int that DownloadMacro parses.
        var card = new QaCard(
            view.topMenu = new QaLine(
                new QaButton("Play last", () => ReadReplayInputs.Current.ReadCurrentMacro(), Palette.Sky, 200),
                new QaButton("Markers", () => ReadReplayInputs.Current.Test(), Palette.Sand, 200),
                new QaButton("Close", () => ReplayToolCheatView.ShowPanel(false), Palette.Sand, 160)),
            new QaLine(
                view.timer = new QaText("0:00", 44) { Width = 150, Wraps = false },
                view.recButton = new QaButton("Record", fill: Palette.Tomato, width: 200),
                view.stopRectButton = new QaButton("Stop", fill: Palette.Plum, width: 200) { Visible = false }),
            view.menuMacros = new QaLine(
                view.macroId = new QaField("Macro id", "id", 240) { Accepts = QaField.Digits, MaxLength = 9 },
                view.downloadMacroButton = new QaButton("Download", fill: Palette.Leaf, width: 300)))
        {
            // Grows downwards as rows come and go, so that its top stays on the screen.
            Dock = Anchor.Top, TapTarget = true, Colour = Palette.Paper,
        };
        VirtualKeyBoard.Serve(view.macroId);
        // The view is a component of this node, so its own Node and recUI are the same. GetMacro
        // hides it for a downloaded macro, and HandleUI, called through an event, shows it again
        // when the replay ends.
        return view.recUI = new Node("Record controls")
        {
            Dock = Anchor.TopRight, Position = new(-24, -40), Size = new(640, 0),
            Components = [view, new DragAndDropUI { currentCanvas = canvas, rectangle = card }],
            Children = [card],
        };
    }

    private static Node SavePanel(RecordInputsView view)
    {
        // Starts hidden: StopRecording shows it, and StartRecording and the Cancel button hide it.
        // It lies outside recUI, so HandleUI has to hide it separately during a replay and
        // remembers in its saving field whether to bring it back.
        view.saveReplay = new QaCard(
            new QaText("Save the macro", 40),
            view.userName = new QaField("Macro name", "Name", 760),
            view.descriptionFile = new QaField("Macro description", "What it does", 760),
            new QaLine(
                view.cancelMacroButton = new QaButton("Cancel", fill: Palette.Sand, width: 300),
                view.uploadMacroButton = new QaButton("Upload", fill: Palette.Leaf, width: 440)))
        {
            TapTarget = true, Colour = Palette.Paper, Visible = false,
        };
        VirtualKeyBoard.Serve(view.userName);
        VirtualKeyBoard.Serve(view.descriptionFile);
        return new Node("Save panel") { Width = 820, Y = 200, Children = [view.saveReplay] };
    }
}
