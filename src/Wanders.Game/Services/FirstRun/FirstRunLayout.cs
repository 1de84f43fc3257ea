/*
 * Builds the node trees that ask a new player for consent and age. Build puts the privacy notice
 * and the slider gate under one hidden node and hands both to a SplashFristTime, which decides
 * which of them is seen. Each answer button runs a chain of handlers: the component stores the
 * answer first, and ShowNext comes last to move the flow on. KeypadScene stands apart from that
 * flow and sets up the keypad gate on a canvas of its own.
 */
namespace Wanders.Game.Services;

internal static class FirstRunLayout
{
    private const string PrivacyPolicySetting = "privacyPolicyURL";

    public static Node Build(LoadingScreen screen, Node tapToContinue)
    {
        var flow = new SplashFristTime(screen) { tapToContinue = tapToContinue };
        var (notice, gate) = (new GDPRPopUp(), new AgeGate());
        // Notice puts AcceptAndKill ahead of this chain, so acceptance is stored and the card
        // hidden before the sound plays and the flow moves on.
        flow.gdpr = Notice(notice, screen.PlayButtonSound + (Action)flow.ShowNext);
        // SliderGate runs SetAge ahead of these. ShowNext must stay behind it, because the consent
        // step reads the stored age through CCPA.isMinor.
        flow.ageGate = SliderGate(gate, screen.PlayButtonSound + (Action)screen.SendQMEvent + flow.ShowNext);
        // Shows the card inside its node once and for all. From here the flow switches only the
        // outer node, and the card is seen when both are visible.
        notice.SetGDPRStatus(true);
        // The cast holds because SliderGate has just put a PillButton in this field, so this line
        // must come after that call.
        screen.startButtons.Add((Button)gate.okButton);
        return new Node("First run") { Visible = false, Components = [flow], Children = [flow.gdpr, flow.ageGate] };
    }

    /// <summary>The notice's card stays hidden until <see cref="GDPRPopUp.SetGDPRStatus"/> shows it.</summary>
    public static Node Notice(GDPRPopUp notice, Action? accepted)
    {
        var policy = Settings.Current.Address(PrivacyPolicySetting);
        // The picture never turns, so one card serves both ways up.
        notice.GDPRChildPortrait = notice.GDPRChildLandscape = new WelcomeCard(
            "characters/mirello/cheer", "Hello, traveller!",
            "Before we set off: your journey, age and choices are saved on this computer. You need no account to play.")
        {
            Name = "Privacy notice", Visible = false,
            Answers =
            [
                new PillButton("Privacy policy", () => GoToWebsite.Go_to_website($"{policy}"), Palette.Sand)
                {
                    // Without a configured address the button is hidden, so a player cannot press
                    // it and open an empty address.
                    Visible = policy is not null,
                },
                new PillButton("Accept", notice.AcceptAndKill + accepted),
            ],
        };
        return new Node { Components = [notice], Children = [notice.GDPRChildPortrait] };
    }

    /// <summary>
    /// Fills the gate's caption, slider and button while the tree is built. The gate's OnCreate
    /// reads all three, so none may be left out.
    /// </summary>
    public static Node SliderGate(AgeGate gate, Action? confirmed)
    {
        var hint = new Caption("Slide to your age") { Position = new(110, -270), Size = new(460, 100), Colour = Palette.Latte };
        var pointer = new Pointing { Position = new(-270, -160) };
        // SetAgeText must run first, since it decides whether the button shows. At 0 the caption
        // reads "- -", the button is hidden and the hint and pointer stay; at 12 the button
        // replaces them; at 65 the caption reads "65+".
        void Slid(float age)
        {
            gate.SetAgeText();
            hint.Visible = pointer.Visible = !gate.okButton.Visible;
        }
        return new WelcomeCard("ui/cake", "How old are you?")
        {
            Name = "Age gate",
            Components = [gate],
            Answers = [gate.okButton = new PillButton("That's me", gate.SetAge + confirmed)],
            Children =
            [
                new Patch
                {
                    Size = new(240, 130), Y = -15, Children = [gate.ageTxt = new Caption(size: 84) { Name = "Age", Width = 220 }],
                },
                gate.ageSlider = new KnobSlider("Age slider", Palette.Carrot)
                {
                    Y = -160, Width = 540, Max = AgeGate.Oldest, WholeNumbers = true, Changed = Slid,
                },
                new IconButton("Younger", "ui/minus", () => gate.ageSlider.Value--, 84) { Position = new(-375, -160) },
                new IconButton("Older", "ui/plus", () => gate.ageSlider.Value++, 84) { Position = new(375, -160) },
                hint,
                pointer,
            ],
        };
    }

    public static Node KeypadScene()
    {
        // agegateUI is left null, so accepting hides the sheet that carries this component.
        var gate = new AgeGateNumpad();
        // OnNumberTap parses the caption, so each must hold a plain digit. Zero comes last for the
        // grid below: 1 to 9 fill three rows, then rub out, 0 and OK make the fourth.
        gate.numPadButtons.AddRange("1234567890".Select(digit =>
            new PillButton(null, fill: Palette.Cream) { Name = $"{digit}", Caption = { Text = $"{digit}" } }));
        // Neither this button nor OK gets a handler here; the gate attaches both in OnCreate.
        gate.backButton = new IconButton("Rub out", "ui/back");
        gate.okButton = new PillButton("OK");
        var sheet = new Sheet("How old are you?", new(820, 980))
        {
            Components = [gate],
            Children =
            [
                gate.ageText = new Caption(size: 96) { Y = 310 },
                new Grid(3, new(210, 130))
                {
                    Y = -110, Spacing = new(28),
                    Children = [.. gate.numPadButtons[..^1], gate.backButton, gate.numPadButtons[^1], gate.okButton],
                },
            ],
        };
        return new Canvas("Age keypad") { Children = [new Image("ui/title") { Size = Screen.Size }, sheet] };
    }
}
