namespace Wanders.Game.Activities;

internal static class EventNoticeLayout
{
    // Among the side buttons, below the letter's, and kept as far apart from what hangs above it as those are.
    private const float NoticeY = -312, Spacing = 26;

    public static Node Build(GameManager shell)
    {
        var notices = shell.eventNotifController = new EventNotifController();
        var popup = new Popup("Event notice", new Node());
        var news = new NewsDot();
        popup.Closed = () => shell.UIClose(popup);
        popup.Attach(new ClosesOnBack(BackOrder.ItemPopup, popup.Close));

        AddPoster(Cities.FortuneVillage, "events/fortune-village", "characters/bao", Palette.Tomato,
            "The new-year fair is on! Come for the lanterns, stay for the dumplings.");
        AddPoster(Cities.EasterIsland, "events/easter-island", "characters/clover", Palette.Leaf,
            "Spring is here, and somebody has hidden all the eggs again.");

        notices.notificationIcon = shell.ui.UIBtnGroup.Add(new IconButton("Event", "events/notice", Open)
        {
            Y = NoticeY,
            Visible = false,
            Components = [new Hooks { EveryFrame = KeepBelowCountdown }],
            Children = [news],
        });

        // The menu drops down over it.
        notices.notificationIcon.SendToBack();
        return new Node("Event notices") { Components = [notices], Children = [popup] };

        // The carrots' countdown hangs under the letter's button, down to where this one would be.
        void KeepBelowCountdown() => notices.notificationIcon.Y = CarrotLetterTimer.instance?.timer is { Visible: true } countdown
            ? Math.Min(NoticeY, countdown.Y - (countdown.Height / 2) - Spacing - (notices.notificationIcon.Height / 2))
            : NoticeY;

        void Open()
        {
            AudioManager.PlaySFX("uibob");
            news.Hide();
            shell.UIOpen(popup);
            popup.Open();
        }

        void AddPoster(Cities place, Picture scene, Picture host, Colour colour, StringT invitation)
        {
            var city = GameContent.Current.locations[place];
            var poster = popup.Card.Add(new Sheet(city.cityName, new(900, 1120), popup.Close, colour)
            {
                Name = $"{city.cityName.EN} poster",
                Visible = false,
                Children =
                [
                    new Sprite(scene) { Y = 190, Children = [new Sprite(host) { Y = -250 }] },
                    new Caption(invitation, 42) { Y = -200, Size = new(780, 170) },
                    new Patch
                    {
                        Y = -410,
                        Size = new(780, 200),
                        Children =
                        [
                            new Image(city.Stamp, 160) { X = -280 },
                            new Caption("Flights leave from every airport while the season lasts.")
                            {
                                X = 90,
                                Size = new(540, 170),
                            },
                        ],
                    },
                ],
            });
            notices.events.Add(new(poster, [.. city.requirements]));
        }
    }
}
