namespace Wanders.Game.Activities;

/// <summary>The toast that shows a gain. It only shows: the caller grants. A later call replaces one that is playing.</summary>
public sealed class SingleCarrotFX : SoleComponent<SingleCarrotFX>
{
    internal const float Height = 380;
    private const float Beat = 0.5f;
    private static readonly Vector2 Rise = new(0, 50);

    public Node _groupObject = null!, _inventoryBox = null!, _subjectObject = null!;
    public Image _image = null!;
    public Caption amountText = null!;

    /// <param name="_index">One of <see cref="Currency"/>.</param>
    public void Init(int _index, int _value) => Show(Currency.Icons[_index], _value);

    public void CollectReward(int itemNum, int _value) => Show(Article.Of(ArticleKind.Item, itemNum).Icon, _value);

    public void GetFish(int itemNum, int _value) => Show(Article.Of(ArticleKind.Fish, itemNum).Icon, _value);

    public void GetBug(int itemNum, int _value) => Show(Article.Of(ArticleKind.Bug, itemNum).Icon, _value);

    /// <summary>The next toast rises over this in place of its usual height, for a page whose words lie there.</summary>
    public void RiseOver(Node node) => over = node.ScreenPosition.Y;

    private float? over;

    public void ResetObject()
    {
        _groupObject.Hide();
        _groupObject.CancelTweens();
        (_inventoryBox.Position, _inventoryBox.Alpha) = (Vector2.Zero, 0);
        (_subjectObject.Position, _subjectObject.Alpha) = (Vector2.Zero, 1);
    }

    private void Show(Picture icon, int amount)
    {
        var at = over;
        over = null;
        Delay(0.1f, () => Pop(icon, amount, at));
    }

    private void Pop(Picture icon, int amount, float? at)
    {
        ResetObject();
        Node.Y = Height;
        placed = at is not null;
        if (at is { } y)
            Node.ScreenPosition = Node.ScreenPosition with { Y = y };
        else if (GameManager.instance is { UIOpened: true })
            StepAsideFromWords(Words());
        _image.Picture = icon;
        amountText.Count(amount);
        _groupObject.Show();
        Play(0, Ease.InOutSine, t => (_inventoryBox.Position, _inventoryBox.Alpha) = (Rise * t, t));
        Play(1, Ease.OutSine, t => _inventoryBox.Position = Rise * (1 - t));
        Play(2, Ease.OutSine, t => (_subjectObject.Position, _subjectObject.Alpha) = (Rise * t, 1 - t)).Then(ResetObject);
    }

    // Where the caller asked it to rise.
    private bool placed;

    // A page may open beneath it, or change, as when a tab is switched: then it moves clear again.
    protected override void OnFrame()
    {
        if (!placed && _groupObject.IsShown && GameManager.instance is { UIOpened: true } && Words() is var words
            && words.Exists(label => label.ScreenBounds.Overlaps(Room())))
        {
            StepAsideFromWords(words);
        }
    }

    // The words of the page on top and of what lies over it; what lies under that page is out of sight. The question
    // that offered the gain may still be closing: once it has gone, the toast moves clear of the page beneath.
    private List<Label> Words()
    {
        var shell = GameManager.Current;
        int floor = shell.Pages.Where(static page => page.IsShown)
            .Select(static page => (page as Canvas ?? page.Ancestor<Canvas>())?.Order ?? Layer.Hud).DefaultIfEmpty(Layer.Hud).Max();
        return Stage.Current.Root.All<Label>().FindAll(label => label is { IsShown: true, Text.Length: > 0 } && !label.IsWithin(Node)
            && label.Ancestor<Canvas>() is { InWorld: false, Order: <= Layer.Toast } canvas && canvas.Order >= floor);
    }

    // Where the toast lies over its whole rise, with a margin.
    private Rect Room()
    {
        var box = _inventoryBox.ScreenBounds;
        var offset = _inventoryBox.Position + _subjectObject.Position;
        return new(box.Min - offset - new Vector2(Clearance), box.Max - offset + new Vector2(Clearance, Rise.Y + Clearance));
    }

    // Over a page its usual height may hold the page's tabs or words: then it rises at the nearest height where it lies
    // over none of them for the whole of its rise, if there is one.
    private void StepAsideFromWords(List<Label> words)
    {
        float usual = Node.ScreenPosition.Y;
        for (float step = 0; step < Screen.Height; step += 2)
        {
            foreach (float y in (float[])[usual + step, usual - step])
            {
                Node.ScreenPosition = Node.ScreenPosition with { Y = y };
                var room = Room();
                if (room.Min.Y >= 0 && room.Max.Y <= Screen.Height && !words.Exists(label => label.ScreenBounds.Overlaps(room)))
                    return;
            }
        }
        Node.ScreenPosition = Node.ScreenPosition with { Y = usual };
    }

    // Between the toast and the nearest words, in the screen's pixels.
    private const float Clearance = 10;

    private Tween Play(int beat, Ease ease, Action<float> pose) => _groupObject.Tween(0, 1, Beat, pose, ease).After(beat * Beat);
}

internal static class RewardToastLayout
{
    public static Node Build()
    {
        var toast = new SingleCarrotFX();
        return new Node
        {
            Y = SingleCarrotFX.Height,
            Components = [toast],
            Children =
            [
                toast._groupObject = new Node("Reward toast")
                {
                    Visible = false,
                    Children =
                    [
                        toast._subjectObject = new Node
                        {
                            Children =
                            [
                                toast._inventoryBox = new Panel(radius: Box.Round)
                                {
                                    Size = new(400, 160),
                                    Children =
                                    [
                                        toast._image = new Image { X = -104 },
                                        new Image("ui/plus", 44) { X = -14 },
                                        toast.amountText = new Caption(size: 60) { Size = new(160, 100), X = 94, Align = TextAlign.Left, Wraps = false },
                                    ],
                                },
                            ],
                        },
                    ],
                },
            ],
        };
    }
}
