namespace Wanders.Game.Activities;

internal static class EventNoticeLayout
{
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
            Y = -312,
            Visible = false,
            Children = [news],
        });

        // The menu drops down over it.
        notices.notificationIcon.SendToBack();
        return new Node("Event notices") { Components = [notices], Children = [popup] };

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
