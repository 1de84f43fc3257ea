namespace Wanders.Game.Activities;

/// <summary>A minigame's screen: a wall, the host behind a table, and the buttons that every game has.</summary>
internal sealed class Booth : Canvas
{
    /// <summary>The height of the shelf under the table, where the bets or the prizes are.</summary>
    public const float ShelfY = -622;

    private const float ButtonY = -830, TableY = -124;
    private static readonly StringT PlayFor = "Play for {0}";

    public Booth(MiniGame game, StringT title, Picture wall, Picture table, Host host, Action play, Action close)
        : base(title.EN, Layer.Page)
    {
        Visible = false;
        Add(new Backdrop(Palette.Cocoa));
        // Each is opened from a place, and looks out on the same hour.
        Add(NightDress.On(new Sprite(wall) { Anchor = Engine.Anchor.TopLeft }));
        // A win's confetti is thrown from the table, but behind it and the host, so that it covers no words.
        game.carrotSpawnPos = Add(new Node { Y = TableY });
        game.host = Add(host);
        host.Y = 190;
        Add(NightDress.On(new Sprite(table) { Anchor = Engine.Anchor.TopLeft }));
        Add(new Ribbon(title, Palette.Butter) { Y = 680, Width = 600 });
        Table = Add(new Node("Table") { Y = TableY });
        game.backBtn = Add(new IconButton("Close", "ui/close", close)
        {
            Anchor = Engine.Anchor.TopRight,
            Position = new(-102, -112),
        });
        game.startBtn = Add(new PillButton(PlayFor.Format(MiniGame.Stake), play, icon: "ui/carrot")
        {
            Name = "Play",
            Y = ButtonY,
            Size = new(480, 136),
        });
        Attach(new Animator(new Clip("Open", 0.25f) { Pose = t => Alpha = t }));
        Attach(new Hooks { Shown = () => AfterDark.TurnAll(this, Daylight.IsNight) });
        Attach(game);
    }

    /// <summary>The middle of the cloth.</summary>
    public Node Table { get; }

    public IReadOnlyList<Node> OnTable
    {
        init => Table.Add(new Node { Children = value });
    }

    public IReadOnlyList<Node> OnShelf
    {
        init => Add(new Row { Y = ShelfY, Spacing = 22, Children = value });
    }

    /// <summary>Puts a purse beside the play button, with this caption for the balance.</summary>
    public Caption Purse
    {
        init
        {
            (value.Size, value.X, value.Wraps, value.MinFontSize) = (new(132, 60), 36, false, 18);
            Add(new Patch
            {
                Position = new(-396, ButtonY),
                Size = new(240, 96),
                Children = [new Image("games/purse", 84) { X = -72 }, value],
            });
        }
    }
}

/// <summary>Something to bet on, with what it pays. The player's token lands on the chosen one.</summary>
internal sealed class BetButton : Button
{
    public BetButton(StringT name, string covers, MiniGame.Prize prize, Colour fill, Action bet, out Node token) : base(name.EN)
    {
        this.Dress(Palette.Cream, 40);
        Size = new(320, 190);
        Click = () =>
        {
            AudioManager.PlaySFX("uibob");
            bet();
        };
        token = Add(Token());
        Add(new Ribbon(name, fill, 36) { Y = 44, Width = 280, Shadow = 0, OutlineWidth = 0 });
        Add(new Caption(size: 40) { Text = covers, Position = new(-76, -42), Width = 130, Wraps = false });
        Add(new PrizeTag(prize) { Position = new(covers == "" ? 0 : 70, -42) });
    }

    private static Node Token()
    {
        var coin = new Image("games/token", 100) { Anchor = Engine.Anchor.TopRight, X = -26 };
        var drop = new Clip("Drop", 0.4f) { Pose = t => coin.Y = float.Lerp(110, 24, Ease.OutBounce.At(t)) };
        return new Panel(Palette.Butter, 40)
        {
            Fill = Axes.Both,
            Shadow = 0,
            Visible = false,
            Components = [new Animator(drop)],
            Children = [coin],
        };
    }
}

/// <summary>So many carrots.</summary>
internal sealed class PrizeTag : Node
{
    public PrizeTag(MiniGame.Prize prize)
    {
        Add(new Image("ui/carrot", 56) { X = -48 });
        Add(new Caption { Text = $"{prize.Carrots}", X = 26, Width = 92, Wraps = false, Align = TextAlign.Left });
    }
}
