namespace Wanders.Game.Activities;

internal static class EggBoardLayout
{
    private static readonly Colour[] Meadows = [Colour.Hex(0xdcebc8), Colour.Hex(0xfbdcd3), Colour.Hex(0xd5e8f3)];

    public static void Build(PlaceSite site, FixtureData fixture)
    {
        var hunt = new EasterEggHunt();
        site.Add(Board(hunt));
        site.Stand(new WorldButton("Notice board", "egg-hunt/sign", "items/egg-basket", hunt.Init), fixture);
    }

    private static Node Board(EasterEggHunt hunt)
    {
        var board = new Sprite("egg-hunt/board")
        {
            Children =
            [
                new Ribbon("The Great Egg Hunt", Palette.Butter) { Y = 640, Width = 620 },
                new IconButton("Close", "ui/close", hunt.CloseBoard, 108) { Position = new(440, 660) },
                new Caption("Eggs are hidden all over the island. Click a shadow for a hint!") { Y = 440, Size = new(800, 110) },
                new Column
                {
                    Y = 10,
                    Spacing = 18,
                    Children = [.. GameContent.Current.eggGroups.Select(group => Group(hunt, group))],
                },
                GrandPrize(hunt),
                Glove(hunt),
            ],
        };
        var backdrop = new Backdrop();
        hunt.animator = new Animator(
            new Clip(EasterEggHunt.FadeIn, 0.35f) { Pose = t => Pose(t, open: true) },
            new Clip(EasterEggHunt.FadeOut, 0.25f) { Pose = t => Pose(1 - t, open: false), Ended = hunt.DisableBoard });
        hunt.canvasObj = new Canvas("Egg board", Layer.Page)
        {
            Visible = false,
            Components = [hunt.animator, new ClosesOnBack(BackOrder.TravelJournal, hunt.CloseBoard)],
            Children = [backdrop, board, hunt.hintPopUp = Hints(hunt)],
        };
        return new Node { Components = [hunt], Children = [hunt.canvasObj] };

        void Pose(float t, bool open)
        {
            (backdrop.Alpha, board.Alpha, board.Interactable) = (t, t * 2, open);
            board.Y = float.Lerp(-400, -70, Ease.OutBack.At(t));
        }
    }

    /// <summary>
    /// One glove, at the next prize to be taken. It is drawn over the whole board, since it hangs over the row below, and
    /// to the left, since the prizes stand at the board's right edge.
    /// </summary>
    private static Node Glove(EasterEggHunt hunt)
    {
        var glove = new Pointing { Rotation = -40 };
        void Follow()
        {
            glove.Visible = hunt.NextPrize is not null;
            if (hunt.NextPrize is { } prize)
                glove.ScreenPosition = prize.ScreenPosition + new Vector2(30, -30);
        }
        return new Node { Components = [new Hooks { Shown = Follow, EveryFrame = Follow }], Children = [glove] };
    }

    private static Picture IconOf(int item) => GameContent.Current.itemData[item].itemIcon;

    private static Node Group(EasterEggHunt hunt, EggGroupData.Data group)
    {
        var eggs = group.eggsToBeFound.Select((egg, i) => Egg(egg, i, () => hunt.OpenHint(group.Id, i))).ToList();
        var prize = IconOf(ItemData.EggGroupPrize);
        var reward = new IconButton($"Prize {group.Id + 1}", prize, () => hunt.CollectReward(group.Id), 160)
        {
            X = 310,
            Radius = 40,
            Colour = Palette.Butter,
            DisabledColour = Palette.Sand,
        };
        Node padlock = reward.Add(new Image("ui/lock", 72) { Position = new(58, -56) });
        reward.Attach(new Hooks { EveryFrame = () => padlock.Visible = !reward.Interactable });
        hunt.hunts.Add(new(eggs, reward));
        return new Well
        {
            Size = new(836, 230),
            Colour = Meadows[group.Id % Meadows.Length],
            Children = [.. eggs.Select(egg => egg.button), new Image("ui/check", 110) { X = reward.X }, reward],
        };
    }

    private static EasterEggHunt.Hunt.EggToBeFound Egg(EggGroupData.Egg egg, int position, Action openHint)
    {
        var image = new Image(IconOf(egg.itemNum), 180) { Y = 16 };
        var query = new Caption(size: 72) { Text = "?", Y = 14, Colour = Palette.Cream };
        var button = new Button(GameContent.Current.itemData[egg.itemNum].itemName.EN, openHint)
        {
            X = -300 + (position * 204),
            Size = new(190, 210),
            Children = [image, query, new Sprite("egg-hunt/nest") { Y = -54, Zoom = 0.9f }],
        };
        button.Attach(new Hooks { EveryFrame = () => query.Visible = button.TapTarget });
        return new(button, image, egg.itemNum, egg.hints);
    }

    private static Node GrandPrize(EasterEggHunt hunt)
    {
        StringT promise = "Fill every nest, and the grand prize is yours.";
        StringT thanks = "Every last one! The hens will be so relieved.";
        var words = new Caption { Size = new(420, 170), X = 10 };
        return new Patch
        {
            Y = -486,
            Size = new(836, 220),
            Components = [new Hooks { Shown = Word }],
            Children =
            [
                new Image("characters/clover", 240) { Position = new(-310, 4) },
                words,
                new Image(IconOf(ItemData.EggGrandPrize), 160) { X = 310 },
                hunt.grandRewardBtn = new IconButton("Grand prize", IconOf(ItemData.EggGrandPrize), Collect, 180)
                {
                    X = 310,
                    Radius = 44,
                    Colour = Palette.Butter,
                },
            ],
        };

        void Word() => words.Says = SaveManager.GetItem(ItemData.EggGrandPrize) ? thanks : promise;

        void Collect()
        {
            hunt.CollectGrandReward();
            Word();
        }
    }

    private static Popup Hints(EasterEggHunt hunt)
    {
        void Close() => hunt.hintPopUp.Close();

        var sheet = new Sheet("Where could it be?", new(880, 1060), Close, Palette.Leaf)
        {
            Children =
            [
                hunt.hintEgg = new Image(size: 220) { Y = 350, Colour = Palette.Cocoa, Silhouette = true },
                new Sprite("egg-hunt/nest") { Y = 268 },
                new Column { Y = -60, Spacing = 20, Children = [.. Enumerable.Range(1, EasterEggHunt.HintTiers).Select(Hint)] },
                hunt.hintBtn = new PillButton("Get a hint", hunt.AdsHintReward, icon: "ui/video") { Y = -420, Width = 480 },
            ],
        };
        return new Popup("Hints", sheet) { Components = [new ClosesOnBack(BackOrder.ItemPopup, Close)] };

        Node Hint(int tier)
        {
            var words = new Caption { Size = new(620, 134), X = 50 };
            hunt.hintsTMP.Add(words);
            var number = new Ribbon(null, Palette.Butter, 38)
            {
                X = -326,
                Width = 76,
                Shadow = 0,
                Caption = { Text = $"{tier}" },
            };
            return new Patch { Size = new(780, 156), Children = [number, words] };
        }
    }
}
