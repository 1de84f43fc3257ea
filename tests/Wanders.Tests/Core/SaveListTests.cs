/*
 * Checks how SaveManager adds, finds and removes records in the lists of the save: items, fish,
 * bugs, friends, plants, pots, stores, mini games and furniture. Each test calls its static
 * methods and then looks into Data, the live save, which like SetClock comes from the base class.
 * A list can be null until its first record is added, and several tests depend on which calls add
 * one and which only look.
 */
namespace Wanders.Tests.Core;

public class SaveListTests : SavedGameTest
{
    /// <summary>
    /// Two are held. Taking one leaves one; taking two leaves no record at all, not one with zero;
    /// taking three also succeeds and removes the stack.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, null)]
    [InlineData(3, null)]
    public void AStackGoesWhenNothingIsLeftOfIt(int removed, int? left)
    {
        SaveManager.AddItem(7);
        SaveManager.AddItem(7);

        Assert.True(SaveManager.RemoveItem(7, removed));
        Assert.Equal(left, Data.itemBought!.SingleOrDefault()?.itemQty);
    }

    [Fact]
    public void LookingForWhatIsNotHeldChangesNothing()
    {
        Assert.False(SaveManager.RemoveBug(3, 1));
        Assert.False(SaveManager.GetBugIndex(3));
        // For an item not held, the caller gets a record that is not part of the save, so raising
        // its quantity must leave the list null.
        SaveManager.GetItemSaveData(3).itemQty++;

        Assert.Null(Data.bugCaught);
        Assert.Null(Data.itemBought);
    }

    [Fact]
    public void AFishSoldAndCaughtAgainIsLoggedOnce()
    {
        SaveManager.AddFish(4);
        SaveManager.RemoveFish(4, 1);
        SaveManager.AddFish(4);
        // Selling takes the fish from the catch but not from the log, so the second catch finds it
        // there and must not add it again.
        Assert.Equal([4], Data.collectionLogData.fishObtained);
    }

    [Fact]
    public void OnlyTheFirstMeetingGivesNull()
    {
        Assert.Null(SaveManager.GetFriendIndex("Pipi"));
        // The first call adds the friend and still returns null, which marks a first meeting; the
        // second returns the record, with a friendship of 1. GetFriendIndex adds nothing, or this
        // call would not give null.
        Assert.Null(SaveManager.GetFriend("Pipi"));
        Assert.Equal(1, SaveManager.GetFriend("Pipi")!.friendship);
        Assert.Single(Data.friends!);
    }

    [Fact]
    public void PlantsFillPagesOfEightInTheOrderHarvested()
    {
        for (int plant = 11; plant >= 2; plant--)
            SaveManager.AddPlant(plant);

        // Plant 2 is harvested tenth. Its first number, 9, equals its place in the list counted
        // from zero, and its slot is the remainder by eight, 1. Plant 0 was never harvested and
        // gives 0 and 2.
        Assert.Equal((9, 1), (SaveManager.GetPlantPage(2), SaveManager.GetPlantSlot(2)));
        Assert.Equal((0, 2), (SaveManager.GetPlantPage(0), SaveManager.GetPlantSlot(0)));
    }

    [Fact]
    public void ReplantingReusesThePot()
    {
        SaveManager.PlantSeed(potNum: 3, plantNum: 0);
        // The harvests are used up so that the 5 expected below shows that replanting fills them
        // again.
        Data.farmSaves![0].harvestNum = 0;
        SaveManager.PlantSeed(potNum: 3, plantNum: 2);

        var pot = Assert.Single(Data.farmSaves);
        Assert.Equal((2, 5), (pot.plantNum, pot.harvestNum));
        // The stored time is when the plant is ripe, its growing minutes from now. Dates kept as a
        // double are not exact, hence the rounding.
        Assert.Equal(GameContent.Current.plantData[2].growTime, Clock.Until(pot.plantOA).TotalMinutes, precision: 3);
    }

    [Fact]
    public void RestockingASlotKeepsTheRestockTime()
    {
        SaveManager.SaveStore(1, [4, 5]);
        double stocked = Clock.NowOA;
        // An hour passes between the two calls, so a restock that wrote a new time would show.
        SetClock(Clock.Now.AddHours(1));
        SaveManager.SaveStore(1, [4, -1]);

        var store = Assert.Single(Data.storeSaves!);
        Assert.Equal([4, -1], store.inStoreItems);
        Assert.Equal(stocked, store.storeOA);
    }

    [Fact]
    public void WinsAreCountedOnlyInSlotsThatExist()
    {
        SaveManager.StageMiniGame("jp", 5);
        // Five slots are staged, numbered 0 to 4, so only prize 4 counts and the numbers on either
        // side are ignored. The second game was never staged and gets a single slot, which counts
        // both wins.
        foreach (int prize in (int[])[-1, 4, 5])
            SaveManager.SaveMiniGameCountByID("jp", prize);
        SaveManager.SaveMiniGameCount("gtd");
        SaveManager.SaveMiniGameCount("gtd");

        Assert.Equal([[0, 0, 0, 0, 1], [2]], Data.miniGameSaves!.Select(game => game.gameWon));
    }

    [Fact]
    public void APlacedPieceIsFoundByItsExactPositionAcrossALoad()
    {
        // This product is not a round number, so the piece is found after the load only if the
        // position was stored to the last bit.
        var piece = new Piece(new(0.64f * 3, -1.1f));
        // Nothing is stored before the tutorial ends. No SaveGame follows, so adding the piece
        // must itself store it for the load to bring it back.
        Data.TutorialEnd = true;
        SaveManager.AddPlacedFurniture("home", piece);
        SaveManager.LoadGame();

        var moved = piece with { oldPosition = piece.WorldPosition, WorldPosition = new(2, 2), isFlipped = true };
        // False does not mean that nothing happened: the record has taken the flip and the new
        // position, by which the last update finds it.
        Assert.False(SaveManager.UpdatePlacedFurniture("home", moved));
        Assert.True(Assert.Single(SaveManager.GetPlacedFurniture("home", 0)!.placedFurnitureList).flip);
        // The position differs by the smallest step a float can make, and that is enough for no
        // match.
        Assert.False(SaveManager.RemovePlacedFurniture("home", moved with { WorldPosition = new(2, MathF.BitIncrement(2)) }));

        // With a new grid index the answer is true: the record leaves the list of grid 0, and this
        // call adds none for grid 1.
        Assert.True(SaveManager.UpdatePlacedFurniture("home", moved with { oldPosition = new(2, 2), curGridIndex = 1 }));
        Assert.Empty(SaveManager.GetPlacedFurniture("home", 0)!.placedFurnitureList);
        Assert.Null(SaveManager.GetPlacedFurniture("home", 1));
    }

    private sealed record Piece(Vector2 WorldPosition) : IPlacedFurniture
    {
        public string Name => "stool";
        public int itemID => 0;
        public int itemState => 0;
        public FurnitureData.FurnitureType furnitureType => FurnitureData.FurnitureType.Heavy;
        public bool isFlipped { get; init; }
        public int curGridIndex { get; init; }
        public int oldGridIndex => 0;
        public Vector2 oldPosition { get; init; }
    }
}
