namespace Wanders.Game.World;

internal static class SettingsLayout
{
    public const float Width = 860;

    private const float SlowestPan = 0.25f, FastestPan = 2.5f, PreviewSeconds = 0.15f;

    public static Node Build(SettingManager page, AudioManager audio)
    {
        var languages = new LocalisationGroup();
        AddTab(page, "Play", PlayTab(page, audio, languages));
        AddTab(page, "My game", TransferLayout.Tab(page));
        AddTab(page, "About", AboutLayout.Tab(page));
        return new Canvas("Settings page", Layer.Page)
        {
            Components = [page, languages, page.consent],
            Children =
            [
                page.raycastBlocker = new Backdrop { Visible = false },
                page.pivotAnchor = new Node
                {
                    Visible = false,
                    Components = [new ClosesOnBack(BackOrder.Settings, page.Back)],
                    Children =
                    [
                        new Sheet("Settings", new(960, 1500), Clicking(page.CloseSettingPage), Palette.Sky)
                        {
                            Y = -70,
                            Children =
                            [
                                new Row { Anchor = Anchor.Top, Y = -150, Spacing = 16, Children = [.. page.tabList] },
                                .. page.tabBaseList,
                                new PillButton("Done", Clicking(page.ConfirmSetting) + page.CloseSettingPage)
                                {
                                    Anchor = Anchor.Bottom, Y = 106,
                                },
                            ],
                        },
                    ],
                },
                page.blackPanel = new Backdrop { Visible = false },
                .. TransferLayout.Prompts(page),
            ],
        };
    }

    public static Action Clicking(Action action) => () =>
    {
        AudioManager.PlaySFX("uibob");
        action();
    };

    private static void AddTab(SettingManager page, StringT name, Node[] rows)
    {
        int index = page.tabList.Count;
        page.tabList.Add(new Tab(name.EN, Clicking(() => page.SwitchTab(index))) { Says = name, Size = new(276, 104) });
        page.tabBaseList.Add(new Column { Dock = Anchor.Top, Y = -240, Spacing = 20, Children = [.. rows] });
    }

    private static Node[] PlayTab(SettingManager page, AudioManager audio, LocalisationGroup languages)
    {
        var preview = new DebounceWrapper(PreviewSeconds);
        return
        [
            Setting("ui/music", "Music", audio.musicSlider = new KnobSlider("Music", Palette.Plum)
            {
                Width = 380, X = -56, Changed = audio.OnValueChangedBGM,
            }),
            Setting("ui/bell", "Sounds", audio.sfxSlider = new KnobSlider("Sounds", Palette.Carrot)
            {
                Width = 380, X = -56,
                Changed = volume =>
                {
                    audio.OnValueChangedSFX(volume);
                    if (preview.ExecuteDebounced())
                        AudioManager.PlaySFX("uibob");
                },
            }),
            Setting("ui/pan", "Camera speed", page.panSpeedSlider = new KnobSlider("Camera speed")
            {
                Width = 380, X = -56, Min = SlowestPan, Max = FastestPan, Changed = _ => page.AdjustPanSpeed(),
            }),
            Setting("ui/shake", "Shake the picture", page.vibrateToggle = new Switch("Shake")
            {
                X = -32, Changed = _ => Clicking(page.ToggleVibrate)(),
            }),
            Setting("ui/bubble", "Words appear letter by letter", page.textScrollingToggle = new Switch("Letter by letter")
            {
                X = -32, Changed = _ => Clicking(page.ToggleTextScrolling)(),
            }),
            Setting("ui/globe", "Language", page.languageDropdown = languages.dropDown = new Choice("Language")
            {
                Width = 440, X = -26, ListHeight = 1210, Options = LocalisationGroup.LanguageNames,
                FontsOfOption = option => LocalisationController.SwitchFont((StringT.Language)option),
                Changed = _ => Clicking(languages.SwitchLanguage)(),
            }),
        ];
    }

    private static Well Setting(Picture icon, StringT name, Node control)
    {
        const float IconRoom = 144, Gap = 36;
        control.Dock = Anchor.Right;
        // A slider's knob stands half out past the ends of its track, and a long name would reach it.
        float overhang = (control as Slider)?.Handle?.Width / 2 ?? 0;
        return new Well
        {
            Size = new(Width, 158), Colour = Palette.Cream,
            Children =
            [
                new Image(icon, 100) { Anchor = Anchor.Left, X = 76 },
                new Caption(name, 38)
                {
                    Dock = Anchor.Left, X = IconRoom, Align = TextAlign.Left,
                    Size = new(Width - IconRoom - Gap - overhang - control.Width + control.X, 130),
                },
                control,
            ],
        };
    }
}
