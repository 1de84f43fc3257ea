namespace Wanders.Game.World;

internal static class DialogueLayout
{
    private const string SpeechLeaves = "DialoguePopAway";

    /// <summary>The speech boxes stand just clear of the bottom bar.</summary>
    private const float Floor = 232;

    /// <summary>Where the answers stand over a speech box of the normal size, clear of its name tag.</summary>
    public const float AnswersFloor = Floor + 292;

    /// <summary>How far the card reaches beyond the page, to pass behind the portrait.</summary>
    private const float Margin = 170;

    public static Node Build(GameManager shell)
    {
        var talk = shell.dialogueController = new DialogueController();
        return new Canvas("Dialogue", Layer.Dialogue)
        {
            Visible = false,
            Children =
            [
                // It keeps clicks from the bars and the world, while the dialogue itself still hears them.
                new Backdrop(Colour.Clear),
                talk._NPCDialogueObj = Speech("Villager's speech", VillagersBox(talk)),
                talk._MirelloDialogueObj = Speech("Mirello's speech", MirellosBox(talk)),
                talk.itemObject = Item(talk),
                talk.AnswerObject = Answers(talk),
            ],
            Components =
            [
                talk._dialogueObject = new Animator(
                    new Clip(DialogueController.Opening),
                    new Clip(DialogueController.Closing, 0.2f) { Ended = talk.SetInactive }),
                talk,
            ],
        };
    }

    private static PopCard Speech(string name, Node box) =>
        new(name, SpeechLeaves) { Anchor = Anchor.Bottom, Y = Floor, Children = [box] };

    private static Node VillagersBox(DialogueController talk)
    {
        var box = talk.dialogueBox = Page(talk, talk.NPCDialogueTMP = new Caption { Name = "Villager's words" }, portraitSide: -1);
        box.Add(talk.characterPortrait = Seat(new Portrait(() => talk.npcLerpText), side: -1));

        var tag = box.Add(NameTag(null, Palette.Sky, Anchor.TopLeft, 160));
        (talk.characterBgColor, talk.npcNameTMP) = (tag, tag.Caption);
        tag.Caption.Colour = Colour.White;
        // Beside the tag, clear of its ribbon ends and a long name.
        talk.heartIcon = tag.Add(new Image(size: 88) { Name = "Heart", Anchor = Anchor.Right, Position = new(66, 0), Rotation = -8 });

        // Within the box's corner, where the words make room for it: poking above, it lay on whatever the world shows there.
        box.Add(new IconButton("Enlarge", "ui/magnify", talk.ToggleMagnifyDialogue, 76)
        {
            Anchor = Anchor.TopRight, Position = new(-58, -54), Shadow = 6, Components = [new RaycastDetector()],
        });
        return box;
    }

    private static Node MirellosBox(DialogueController talk)
    {
        var mirello = GameContent.Current.characterData[CharacterData.Mirello];
        var box = Page(talk, talk.MirelloDialogueTMP = new Caption { Name = "Mirello's words" }, portraitSide: 1);
        box.Add(Seat(new Portrait(() => talk.mirelloLerpText) { Picture = mirello.Picture, Tint = Palette.Leaf }, side: 1));
        box.Add(NameTag(mirello._name, mirello.portraitColor, Anchor.TopRight, -160));
        return box;
    }

    /// <param name="portraitSide">-1 for the left, 1 for the right.</param>
    private static Node Page(DialogueController talk, Caption words, int portraitSide)
    {
        var inset = portraitSide > 0 ? DialogueController.MirellosWordsInset : DialogueController.VillagersWordsInset;
        // The words keep their left edge beside the portrait, and lose any room that the inset takes from their right.
        float x = (portraitSide > 0 ? 4 : -14) + ((inset.X - DialogueController.MirellosWordsInset.X) / 2);
        (words.Fill, words.Size, words.Position, words.Align) = (Axes.Both, inset, new(x, -12), TextAlign.Left);

        return new Node
        {
            Size = DialogueController.NormalBox, Pivot = Anchor.Bottom, X = -portraitSide * 140,
            Children = [new Panel { Fill = Axes.Both, Width = Margin, X = portraitSide * Margin / 2 }, words, TurnMark(talk)],
        };
    }

    private static Portrait Seat(Portrait portrait, int side)
    {
        (portrait.Anchor, portrait.Position) = (side < 0 ? Anchor.BottomLeft : Anchor.BottomRight, new(side * 124, 122));
        return portrait;
    }

    private static Ribbon NameTag(StringT? name, Colour colour, Vector2 corner, float x) =>
        new(name, colour, 40) { Anchor = corner, Position = new(x, 8), Size = new(270, 76), Shadow = 6 };

    /// <summary>Bobs in the corner when a click would turn the page.</summary>
    private static Image TurnMark(DialogueController talk)
    {
        var mark = new Image("ui/turn-page", 48) { Anchor = Anchor.BottomRight, X = -44 };
        mark.Attach(new Animator(new Clip("Bob", 0.9f)
        {
            Loops = true,
            Pose = t => (mark.Y, mark.Alpha) = (Easing.Through(t, 44, 34, 44), talk.CanAdvance ? 1 : 0),
        }));
        return mark;
    }

    private static PopCard Item(DialogueController talk)
    {
        var rays = new Image("ui/rays", 420);
        return new PopCard("Item", SpeechLeaves)
        {
            Y = 30,
            Components = [new Hooks { EveryFrame = () => rays.Rotation += 20 * Time.Delta }],
            Children = [rays, new Panel(radius: Box.Round) { Size = new(250), Children = [talk.itemIcon = new Image(size: 186)] }],
        };
    }

    private static PopCard Answers(DialogueController talk) => new("Answers", "AnswerPopAway")
    {
        Anchor = Anchor.Bottom, Position = new(186, AnswersFloor),
        Children =
        [
            new Column
            {
                Pivot = Anchor.Bottom, Spacing = 22,
                Children =
                [
                    talk.answerAButton = new PillButton(null, talk.ReplyYes) { Name = "Answer A", Size = new(620, 104) },
                    talk.answerBButton = new PillButton(null, talk.ReplyNo, Palette.Sand) { Name = "Answer B", Size = new(620, 104) },
                ],
            },
        ],
    };
}
