namespace Wanders.Game.Home;

/// <summary>The journal's album of figures, a page for each set. Those not yet revealed are shadows.</summary>
public sealed class BlindBoxCollection : Component
{
    private static readonly Colour Shadow = new(0.08f, 0.08f, 0.08f, 0.3f);

    public readonly List<Image> gachapons = [];
    public Image titleLogo = null!;
    public Caption subTitle = null!, tally = null!;
    public Node prvBtn = null!, nxtBtn = null!;
    public Popup gachaponDisplayPopUp = null!;
    public FigureCard card = null!;

    public int currentPage { get; private set; }

    private static BlindBoxData Sets => GameContent.Current.blindBoxData;

    private List<int> Revealed => SaveManager.GetBlindBox(Sets[currentPage].city)?.blindBoxCollected ?? [];

    public void RefreshPage()
    {
        var (set, revealed) = (Sets[currentPage], Revealed);
        gachaponDisplayPopUp.Hide();
        (titleLogo.Picture, subTitle.Says) = (set.collectionLogo, set.subtitle);
        (prvBtn.Visible, nxtBtn.Visible) = (currentPage > 0, currentPage < Sets.Count - 1);
        tally.Text = $"{revealed.Count}/{set.characters.Count}";
        foreach (var (slot, figure) in gachapons.Zip(set.characters))
            (slot.Picture, slot.Colour) = (figure._characterIcon, revealed.Contains(figure.Id) ? Colour.White : Shadow);
    }

    public void NextPage() => TurnTo(currentPage + 1);

    public void PrvPage() => TurnTo(currentPage - 1);

    public void OpenPopUp(int gachaNum)
    {
        if (!Revealed.Contains(gachaNum))
            return;
        card.Present(Sets[currentPage].characters[gachaNum]);
        gachaponDisplayPopUp.Open();
    }

    public void ClosePopUp() => gachaponDisplayPopUp.Close();

    public void BlindBoxCollectionEnd()
    {
        if (SaveManager.data.gachaTutorialCompleted)
            return;
        SaveManager.data.gachaTutorialCompleted = true;
        GameManager.Current.SendGachaEvent("5", "Gacha Tutorial Completed");
        SaveManager.SaveGame();
    }

    protected override void OnShow()
    {
        // The lesson ends here, on the page of the figure just won.
        if (SaveManager.data is { gachaTutorialStarted: true, gachaTutorialCompleted: false } && PageOfTheLatestWin() is int won)
            currentPage = won;
        RefreshPage();

        // A look into the empty album must not end a lesson that has not begun.
        if (SaveManager.data.gachaTutorialStarted)
            BlindBoxCollectionEnd();
    }

    /// <summary>The set of the city that Mirello is in, if she has won a figure of it, or else the first set that she has.</summary>
    private static int? PageOfTheLatestWin()
    {
        bool Won(BlindBoxData.Data set) => SaveManager.GetBlindBox(set.city)?.blindBoxCollected.Count > 0;
        var sets = Sets.ToList();
        int here = sets.FindIndex(set => set.city == SaveManager.data.currentCity && Won(set));
        int any = sets.FindIndex(Won);
        return here >= 0 ? here : any >= 0 ? any : null;
    }

    private void TurnTo(int page)
    {
        currentPage = Math.Clamp(page, 0, Sets.Count - 1);
        RefreshPage();
    }
}
