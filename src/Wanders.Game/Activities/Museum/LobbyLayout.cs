/*
 * Furnishes the museum's lobby with its keeper, the donors' board and the doors to the wings. Each
 * method makes the component that does the work, wraps it in a WorldButton whose click calls it,
 * and stands that in the place. The doors also look up their wing's saved state every frame, so
 * the bar, hammer and bubble keep up with gifts and building without being told.
 */
namespace Wanders.Game.Activities;

/// <summary>What stands in the museum's lobby.</summary>
internal static class LobbyLayout
{
    public static void Keeper(PlaceSite site, FixtureData fixture)
    {
        var keeper = new MuseumNPC();
        var speaker = keeper.Speaker();
        var olwen = new WorldButton(speaker.Character._name.EN, speaker.defultPortrait, null, Talk)
        {
            Components = [keeper, speaker],
        };
        olwen.Art!.Attach(new Breathing(fixture.At));
        olwen.Add(new Sprite("ui/bubble")
        {
            Anchor = Anchor.Top, Position = new(-18, 30), Zoom = 0.85f, TapTarget = true,
            Components = [new ThingMotion(ThingData.Motions.Bob, fixture.At)],
        });
        site.Stand(olwen, fixture);
        // The bowl and the jar stand to either side of the keeper, measured from the keeper's own
        // position, so they move along with the fixture.
        Stand("Donate fish", "museum/bowl", "ui/fish", DonationBoxPopUp.DonationType.Fish, -235);
        Stand("Donate bugs", "museum/jar", "ui/bug", DonationBoxPopUp.DonationType.Bug, 250);

        void Talk() => GameManager.Current.TalkTo(speaker);

        // Both stands call the one keeper and differ only in the number they pass, which is 0 for
        // fish and 1 for bugs.
        void Stand(string name, Picture art, Picture icon, DonationBoxPopUp.DonationType type, float x) => site.Stand(
            new WorldButton(name, art, icon, () => keeper.OpenDonationMenu((int)type)), fixture.At + new Vector2(x, 220));
    }

    public static void Board(PlaceSite site, FixtureData fixture)
    {
        // The givers are the characters marked as friendable, and the wings are the targets of
        // this place's "museumWing" doors. A new door of that kind therefore joins the gifts
        // without a change here.
        var board = new DonationBoard(
            [.. GameContent.Current.characterData.Where(character => character.friendable).Select(friend => friend.Id)],
            [.. site.Place.Fixtures.OfType<DoorFixture>().Where(door => door.Kind == "museumWing").Select(wing => wing.To)]);
        var sheet = new Sheet("Friends of the museum", new(900, 1300), board.CloseDonationBoard, Palette.Wood)
        {
            Y = -40,
            Title = { Width = 660 },
            Children =
            [
                new Image("characters/olwen", 220) { Position = new(-290, 450) },
                new Caption("Your friends drop in with carrots while you are away. I write it all down.")
                {
                    Position = new(110, 450), Size = new(540, 190), Align = TextAlign.Left,
                },
                new ScrollList(board.spawnPoint = new Column { Spacing = 16 }) { Y = -145, Size = new(820, 910) },
            ],
        };
        board._donationBoard = site.Add(new Popup("Donors", sheet, Layer.Page)
        {
            Components = [new ClosesOnBack(BackOrder.DonationBox, board.CloseDonationBoard)],
        });
        // The board is attached to the button in the world and not to the popup, so its check for
        // due gifts does not wait for the list to be opened.
        site.Stand(new WorldButton("Donor board", "museum/board", "ui/heart", board.OpenDonationBoard), fixture).Attach(board);
    }

    public static void Wing(PlaceSite site, DoorFixture fixture)
    {
        var door = new MusuemButton(fixture.To);
        var button = new WorldButton($"Door to {fixture.To}", fixture.Size ?? new(310, 524), "ui/carrot", door.Enter);
        var raised = new ProgressBar(Palette.Carrot) { Y = 215, Width = 210, Max = door.donateAmount };
        var hammer = Hammer(new(105, 262));
        // The bar and the hammer are children of the hoarding, so hiding unlockObj takes them away
        // with it.
        door.unlockObj = button.Add(new Sprite("museum/hoarding") { Anchor = Anchor.Bottom, Children = [raised, hammer] });

        // Within the arch, so as not to hide the wing's emblem above it.
        button.Bubble.Y = -200;
        // The hoarding was added after the bubble and would otherwise cover it.
        button.Bubble.BringToFront();
        Picture open = "ui/doorway", building = "ui/clock", collecting = "ui/carrot";
        button.Attach(door);
        button.Attach(new Hooks { EveryFrame = ShowProgress });
        site.Stand(button, fixture);

        void ShowProgress()
        {
            var wing = Wings.Find(fixture.To);
            raised.Value = wing?.donatedAmount ?? 0;
            // Shown from the time that an end of building is set until the wing is built. The
            // pattern also rules out a wing with no saved entry.
            hammer.Visible = wing is { renoEndOA: not 0 } && !wing.IsBuilt();
            // A wing counts as open once its hoarding is gone, or as soon as it is built, even if
            // the hoarding still stands. Open goes before building, and collecting is what
            // remains.
            bool isOpen = !door.unlockObj.Visible || wing?.IsBuilt() == true;
            button.Bubble.Icon.Picture = isOpen ? open : hammer.Visible ? building : collecting;
        }
    }

    /// <summary>A hammer that knocks away by itself, held at that position.</summary>
    public static Sprite Hammer(Vector2 position)
    {
        var hammer = new Sprite("museum/hammer") { Position = position };
        // The swing starts and ends at -25, so the loop repeats without a jump.
        hammer.Attach(new Animator(new Clip("Knock", 1.1f)
        {
            Loops = true,
            Pose = t => hammer.Rotation = Easing.Through(t, -25, 40, 5, 40, 0, -20, -25),
        }));
        return hammer;
    }
}
