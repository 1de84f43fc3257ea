namespace Wanders.Game.Qa;

/// <summary>A scene for trying the replay tool: a bell, a list and a field that types with the tool's own keyboard.</summary>
internal static class ReplayBenchLayout
{
    public const string SceneName = "Replay";

    public static Node Build()
    {
        LongLivedRoot.Ensure();
        int rings = 0;
        var rung = new QaText("Not rung yet") { Width = 380, Wraps = false };
        var list = new QaList { Fill = Axes.X, Height = 620 };
        list.Refill(Enumerable.Range(1, 24).Select(row => new QaCard(new QaText($"Row {row}")) { Name = $"Row {row}" }));
        var note = new QaField("Note", "Type here", 780);
        var zoom = new QaText { Width = 380, Wraps = false };
        VirtualKeyBoard.Serve(note);
        var sheet = new Sheet(null, new(940, 1340))
        {
            Y = -150,
            Children =
            [
                new Column
                {
                    Fill = Axes.X, Width = -80, Dock = Anchor.Top, Y = -120, Spacing = 28,
                    Children =
                    [
                        new QaLine(new QaButton("Ring the bell", () => rung.Text = $"Rings: {++rings}", Palette.Butter, 380), rung),
                        list,
                        note,
                        new QaLine(new QaButton("Replay panel", () => ReplayToolCheatView.ShowPanel(true), Palette.Leaf, 380), zoom),
                    ],
                },
            ],
        };
        (sheet.Title.Visible, sheet.Title.Caption.Text) = (true, "Replay bench");
        return new Canvas(SceneName, Layer.Page)
        {
            // Two fingers zoom the camera behind the bench: Ctrl and a drag, or a pinch in a macro.
            Components = [new PanZoom(), new Hooks { EveryFrame = () => zoom.Text = $"Zoom: {Camera.Main.OrthographicSize:0.00}" }],
            Children = [new Backdrop(Palette.Sky), sheet],
        };
    }
}
