/*
 * Turns the player's time away into gifts from friends, and shows who has given what.
 * DonationCheck works out how many gifts are due from the time kept in the save, and
 * RandomDonation adds each one both to a wing's sum and to a friend's tally. Opening the board
 * builds its rows afresh from those same saved sums. The popup and the spawn point must be
 * assigned before the board is opened.
 */
namespace Wanders.Game.Activities;

/// <summary>Lets friends give to the wings while the player is away, and lists who has given what.</summary>
/// <param name="friendList">The characters who may give.</param>
/// <param name="museumRooms">The wings that they give to.</param>
public sealed class DonationBoard(IReadOnlyList<int> friendList, IReadOnlyList<string> museumRooms) : Component
{
    private const int HoursPerGift = 4, MostGifts = 24;
    private const int SmallestGift = 100, GiftLimit = 250;

    /// <summary>Friends stop short of the goal, because only the player's gift starts the building.</summary>
    private const int NearlyFull = Wings.Goal - GiftLimit;

    public readonly List<DonatorDisplay> donatorList = [];
    public Popup _donationBoard = null!;
    public Node spawnPoint = null!;

    private static SaveManager.Data Save => SaveManager.data;

    public void DonationCheck()
    {
        // Zero means that no time has been kept yet, so the first check gives nothing and only
        // starts the clock.
        if (Save.museumDonatorOA != 0)
        {
            // The cast drops part gifts: 9 hours over 4 is 2.25, which makes 2 gifts. After 200
            // hours 50 would be due, but the cap leaves 24.
            int gifts = (int)Math.Min(Clock.Since(Save.museumDonatorOA).TotalHours / HoursPerGift, MostGifts);
            // Leaves without touching the kept time, so that short visits add up until four hours
            // have gone by.
            if (gifts < 1)
                return;
            for (int gift = 0; gift < gifts; gift++)
                RandomDonation();
        }
        // Counts from now and not from the last gift due: after 9 hours two gifts are made, and
        // the ninth hour is not carried over.
        Save.museumDonatorOA = Clock.NowOA;
        SaveManager.SaveGame();
    }

    public void RandomDonation()
    {
        // Worked out again for each gift, because the one before may have filled a wing. A wing
        // with no saved entry counts as 0. One that passes is more than 250 short of the goal, so
        // a gift of at most 250 cannot reach it.
        var available = museumRooms.Where(room => (Wings.Find(room)?.donatedAmount ?? 0) < NearlyFull).ToList();
        Log.Info($"availableRooms.Count: {available.Count}");
        if (available.Count == 0)
            return;
        var wing = Wings.FindOrAdd(Rng.Pick(available));
        int amount = Rng.Range(SmallestGift, GiftLimit);
        wing.donatedAmount += amount;
        int friend = Rng.Pick(friendList);
        Log.Info($"friendList[x]: {friend}, donated amount: {amount}");
        SaveManager.AddDonator(friend, amount);
    }

    public void OpenDonationBoard()
    {
        _donationBoard.Open();
        GameManager.Current.UIOpen(_donationBoard);
        Setup();
    }

    public void CloseDonationBoard()
    {
        if (!_donationBoard.IsOpen)
            return;
        _donationBoard.Close();
        GameManager.Current.UIClose(_donationBoard);
    }

    public void Setup()
    {
        spawnPoint.Clear();
        donatorList.Clear();
        var friends = Save.donators ?? [];
        int total = Save.museumSaves?.Sum(wing => wing.donatedAmount) ?? 0;
        // The player's own sum is what is left of the wings' total without the friends' share:
        // 1000 in all, with friends at 300 and 150, gives 550.
        AddRow(CharacterData.Mirello, total - friends.Sum(friend => friend.donatedAmount));
        foreach (var friend in friends)
            AddRow(friend.friendNum, friend.donatedAmount);
    }

    /// <summary>For developers: makes two more gifts due at the next check.</summary>
    public static void AddHours() => Save.museumDonatorOA = Clock.FromOA(Save.museumDonatorOA).AddHours(-2 * HoursPerGift).ToOADate();

    protected override void OnShow() => DonationCheck();

    private void AddRow(int character, int amount) =>
        donatorList.Add(spawnPoint.Add(new DonatorDisplay(GameContent.Current.characterData[character], amount)));
}

/// <summary>A row of the donors' board.</summary>
public sealed class DonatorDisplay : Well
{
    public DonatorDisplay(CharacterData.Data donor, int amount)
    {
        Size = new(780, 140);
        if (donor.Id == CharacterData.Mirello)
            Colour = Palette.Butter;
        Add(new Image(donor.Picture, 120) { X = -305 });
        nameTMP = Add(new Caption(donor._name, 44) { X = -60, Width = 320, Align = TextAlign.Left });
        amountTMP = Add(new Caption(size: 44) { X = 190, Width = 180, Align = TextAlign.Right });
        amountTMP.Count(amount);
        Add(new Image("ui/carrot", 76) { X = 330 });
    }

    public Caption nameTMP { get; }

    public Caption amountTMP { get; }
}
