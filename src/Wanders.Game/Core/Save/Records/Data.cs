namespace Wanders.Game.Core;

public static partial class SaveManager
{
    /// <summary>
    /// Everything about a game in progress. The names and the order of the fields, here and in every record within, are
    /// the stored format: odd spellings and unused fields stay. Times end in OA (see <see cref="Clock.NowOA"/>) and are 0
    /// until set. A nullable list is absent until first used, and saving leaves it so.
    /// </summary>
    public sealed class Data
    {
        public double locationStartOA;
        public int carrots;
        public Cities currentCity;

        /// <summary>Where Mirello is busy. The player may be looking at another place.</summary>
        public string? currentLocation;
        public int currentActivity;
        public double activityEndOA;
        public List<Item>? itemBought;
        public List<Item>? fishCaught;
        public double letterOA;
        public double carrotCollectOA;
        public int dayPlayed;
        public List<StoreSave>? storeSaves;
        public List<BlindBoxSave>? blindBoxSaves;
        public List<DiarySave>? diaryCollected;
        public List<LetterSave>? lettersCollected;
        public float BGMVolumn;
        public float SFXVolumn;
        public List<Friend>? friends;
        public bool married;
        public double dailyRewardOA;
        public int dailyRewardNum;
        public int gachaTix;
        public int previousLetter;
        public int carrotTimerLevel;
        public bool carrotLetterCollected;

        /// <summary>The follow-up queued at <see cref="nextLocation"/>, or -1.</summary>
        public int nextActivity;
        public string? nextLocation;
        public bool OnboardingPart01;
        public bool OnboardingPart02;
        public bool OnboardingPart03;
        public bool OnboardingPart04;
        public bool OnboardingPart05;
        public bool OnboardingPart06;
        public bool fishingTutorial;
        public bool TutorialEnd;
        public double flightStartOA;
        public bool fishSoldTutorial;
        public bool purchaseReady;
        public List<int>? achievementsCompleted;
        public int fishCaughtAmount;
        public double StartGameOA;
        public bool OnFlight;
        public List<BugSave>? bugSaves;
        public List<Item>? bugCaught;
        public bool bugTutorial;
        public int bugCaughtAmount;
        public Cities targetCity;
        public int ticketKiosk1;
        public int ticketKisok2;

        /// <summary>The kiosk has drawn its two destinations for this stay.</summary>
        public bool firstTicket;
        public bool resetTicket;
        public float panSpeed = 1;
        public bool vibrate = true;
        public List<ChanceObjectSave> chanceObjectSave = [];
        public CashShopData? CashShopSave;
        public List<FarmSave>? farmSaves;
        public List<Item>? plantsHarvested;
        public List<Item>? seedBought;
        public bool gachaTutorialStarted;
        public bool gachaTutorialCompleted;
        public int harvestAmount;
        public List<DailyTask>? dailyTask;
        public PremiumData premiumData = new();
        public StringT.Language language;
        public List<MuseumSave>? museumSaves;
        public List<DonatedItem>? fishDonated;
        public List<DonatedItem>? bugDonated;
        public CollectionLogData collectionLogData = new();
        public List<MiniGameSaves>? miniGameSaves;
        public List<DonatorSave>? donators;
        public double museumDonatorOA;
        public List<NonFriend> nonfriends = [];
        public List<EasterHuntSave> easterEggSave = [];
        public SettingSave settingSave = new();
        public List<RepairSave> repairSaves = [];
        public MVTutorial mvTutorial = new();
        public FurnitureInventory furnitureInventory = new();
    }
}
