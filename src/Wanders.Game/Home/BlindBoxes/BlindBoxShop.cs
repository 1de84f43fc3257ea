namespace Wanders.Game.Home;

/// <summary>A city's machine: a ticket buys one closed box of the player's choosing. This file is the visit.</summary>
public sealed partial class BlindBoxShop : Component
{
    public const int WelcomeLine = 0, AlbumLine = 1;
    private const float SpeechRaised = 560;
    public static readonly Vector2 ButtonRests = new(244, -117), ButtonTextUp = new(-69, 24);
    private static readonly Vector2 ButtonHops = new(244, -60), ButtonTextDown = new(-69, 6);
    public static readonly Picture buttonOnState = "blindboxes/button", buttonOffState = "blindboxes/button#pressed";
    private const float Beat = 0.25f;

    public Node cover = null!, tapPopUp = null!, dropDownBox = null!, newIcon = null!, backBtn = null!;
    public Node buttonBase = null!, buttonBaseShadow = null!, buttonImageText = null!;
    public Sprite buttonImage = null!;
    public Caption ticketTMP = null!;
    public Popup blindBoxPopUp = null!;
    public FigureCard card = null!;

    private readonly DebounceWrapper blindboxDebounce = new(1);

    /// <summary>A ticket has been spent, and its figure has not been shown yet.</summary>
    public bool paid { get; set; }

    public int selectedBox { get; set; }

    /// <summary>What the box that is being opened holds.</summary>
    public BlindBoxData.Data.Character? Figure { get; private set; }

    public NPC gachaTutorialNPC => field ??= new("pom");

    /// <summary>A player who has never opened a box is shown where to begin.</summary>
    public bool InvitesFirstTicket => !backBtn.Visible && !paid && !blindBoxPopUp.Visible && !Shell.dialogueController.dialogueStarted;

    private static GameManager Shell => GameManager.Current;

    public void Pay()
    {
        if (!blindboxDebounce.ExecuteDebounced() || paid)
            return;
        Log.Info("bb paid");
        if (SaveManager.data.gachaTix <= 0)
        {
            Log.Info("Open Cash Shop");
            Shell.OpenCashShopTab(GameManager.TicketTab);
            return;
        }
        if (IsSoldOut)
            return;

        Shell.AddGachaTix(-1);
        (paid, cover.TapTarget) = (true, false);
        newIcon.Hide();
        backBtn.Hide();
        tapPopUp.Show();
        AudioManager.PlaySFX("gachabutton");
        (buttonImage.Picture, buttonImageText.Position) = (buttonOffState, ButtonTextDown);
        Delay(Beat, () => (buttonImage.Picture, buttonImageText.Position) = (buttonOnState, ButtonTextUp));
    }

    /// <summary>The figure is the player's from here on; the rest is show.</summary>
    public void OpenBox()
    {
        var save = GetCollectionSave()!;
        Figure = currentBlindBox.characters[save.boxNum[selectedBox]];
        card.Present(Figure);
        tapPopUp.Hide();
        if (!save.blindBoxCollected.Contains(Figure.Id))
        {
            newIcon.Show();
            save.blindBoxCollected.Add(Figure.Id);
        }
        save.boxNum[selectedBox] = Opened;
        AchievementPage.DailyTaskAdd(DailyRewardData.Data.TaskType.RollGachapon);
        if (!SaveManager.data.gachaTutorialCompleted)
            Shell.SendGachaEvent("2", "Collect Gacha");
        SaveManager.SaveGame();
    }

    /// <summary>The key does what the button does, so it too is dead from the payment to the end of the reveal.</summary>
    public void Back()
    {
        if (backBtn.Visible)
            Shell.ExitBLindBoxShop();
    }

    public static void AddGachaTix() => Shell.AddGachaTix(10);

    protected override void OnShow()
    {
        var save = SaveManager.data;
        (paid, cover.TapTarget) = (false, true);
        Setup();
        Delay(2 * Beat, OnButtonJump);

        // The lesson keeps the player until she has opened a box, unless she has nothing to open one with.
        backBtn.Visible = save.gachaTutorialStarted || save.gachaTix <= 0 || IsSoldOut;
        if (save.gachaTutorialStarted)
            return;
        Shell.dialogueController.RunDialogue(gachaTutorialNPC, WelcomeLine);
        // Above the tickets and the Open button that Pom talks of.
        Shell.dialogueController.RaiseSpeech(SpeechRaised);
        Shell.SetGachaTutorialStarted();
        SaveManager.SaveGame();
    }

    protected override void OnFrame()
    {
        ticketTMP.Count(SaveManager.data.gachaTix);
        soldOutSign.Visible = !paid && IsSoldOut;
        UpdateTime();
    }

    private void OnButtonJump()
    {
        buttonBase.MoveTo(ButtonHops, Beat, Ease.InOutSine);
        buttonBaseShadow.ScaleTo(0.9f, Beat, Ease.InOutSine);
        buttonBase.MoveTo(ButtonRests, Beat, Ease.InOutSine).After(Beat);
        buttonBaseShadow.ScaleTo(1, Beat, Ease.InOutSine).After(Beat);
    }
}
