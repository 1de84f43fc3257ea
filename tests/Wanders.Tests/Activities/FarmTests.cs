using static Wanders.Game.Activities.FarmController.Pot;

namespace Wanders.Tests;

public sealed class FarmTests
{
    private const int Radish = 0, Strawberry = 5, Pumpkin = 11;

    [Fact]
    public void ACropGrowsThroughItsStagesMarksTheHudAndYieldsFive()
    {
        using var player = AtTheFarm(_ => SaveManager.AddSeed(Strawberry));
        player.Tap("Farm slot 1");
        player.Wait(0.5f);
        player.TakePicture("farm-seed");
        player.Tap("Plant");
        player.Step(2);
        Assert.True(player.Reads("1h29m"));
        // Text as wide as the countdown's box stays clear of the crop's icon beside it.
        Assert.False(FirstPot(player).label.GlobalBounds.Overlaps(FirstPot(player).plantIconGroup.GlobalBounds));
        Assert.Empty(player.Stored.seedBought!);

        player.Skip(TimeSpan.FromMinutes(59));
        Assert.Equal(PlantState.Seed, FirstPot(player).plantState);
        player.Skip(TimeSpan.FromMinutes(1));
        Assert.Equal(PlantState.Seedling, FirstPot(player).plantState);

        player.Back();
        player.Back();
        Assert.False(player.Sees("Farm page") || player.Sees("Ripe mark"));
        player.Restart(TimeSpan.FromMinutes(30));
        Assert.True(player.Sees("Ripe mark"));

        player.Tap("Farm");
        player.Tap("Pot 1");
        Assert.Equal(5, SaveManager.Quantity(player.Stored.plantsHarvested, Strawberry));
        Assert.Equal((Empty, 1), (player.Stored.farmSaves![0].plantNum, player.Stored.harvestAmount));
        Assert.False(player.Sees("Ripe mark"));
    }

    [Fact]
    public void AnOfferCutsAnHourFromThePotThatWasClicked()
    {
        using var player = AtTheFarm(_ =>
        {
            SaveManager.PlantSeed(0, Pumpkin);
            SaveManager.PlantSeed(1, Strawberry);
        });
        player.Tap("Pot 2");
        player.Wait(0.5f);
        player.TakePicture("farm-offer");
        player.Tap("Water it");
        player.TakeReward();
        player.WaitUntil(() => !player.Sees("Farm offer"));

        Assert.Equal([479, 29], player.Stored.farmSaves!.Select(pot => (int)Clock.Until(pot.plantOA).TotalMinutes));
        Assert.True(player.Shell.UIOpened);
    }

    [Fact]
    public void ADoubleClickPlantsOnceAndASeventhPlantingKeepsItsSeed()
    {
        using var player = AtTheFarm(save =>
        {
            save.seedBought = [new(Pumpkin, 3)];
            for (int pot = 0; pot < 5; pot++)
                SaveManager.PlantSeed(pot, pot * 2);
        });
        player.Skip(TimeSpan.FromMinutes(45));
        player.Tap("Farm slot 1");
        player.Tap("Plant");
        player.TapAt(player.Find("Plant").ScreenBounds.Centre);
        player.Wait(2);
        player.TakePicture("farm");

        player.Tap("Farm slot 1");
        player.Tap("Plant");
        Assert.True(player.Reads("Every pot is taken."));
        Assert.Equal((2, 6), (SaveManager.Quantity(player.Save.seedBought, Pumpkin), player.Save.farmSaves!.Count));
    }

    [Fact]
    public void ACropOfANewKindFliesToThePageWhereItsStackWillBe()
    {
        using var player = AtTheFarm(save =>
        {
            save.plantsHarvested = [.. Enumerable.Range(1, 9).Select(kind => new SaveManager.Item(kind, 1))];
            SaveManager.PlantSeed(0, Radish);
        }, Player.Noon.AddHours(9));
        player.Skip(TimeSpan.FromMinutes(10));
        player.Tap("Pot 1");
        player.Wait(0.3f);
        player.TakePicture("farm-night");

        var slot = player.Shell.farmController.farmInventory.itemDisplays[1];
        Assert.Equal((9, "plants/radish"), (slot.slotNum, slot.itemIcon.Picture?.Name));
        var pops = player.Stage.Root.All<HarvestPop>();
        player.WaitUntil(() => pops.TrueForAll(pop => pop.IsDestroyed));
        var target = player.Shell.farmController.harvestPops.ToLocal(slot.itemIcon.GlobalPosition);
        Assert.Equal(5, pops.Count(pop => Vector2.Distance(pop.Position, target) < 1));
    }

    // Long words for hours, minutes and seconds, at the widest times a pot shows.
    [Theory]
    [InlineData(StringT.Language.ptBR, 1199)]
    [InlineData(StringT.Language.ITA, 1199)]
    [InlineData(StringT.Language.GER, 28799)]
    [InlineData(StringT.Language.THAI, 28799)]
    public void A_wide_countdown_keeps_clear_of_its_crops_badge(StringT.Language language, int secondsLeft)
    {
        using var player = AtTheFarm(save =>
        {
            save.language = language;
            SaveManager.PlantSeed(0, Pumpkin);
        });
        player.Skip(TimeSpan.FromHours(8) - TimeSpan.FromSeconds(secondsLeft));
        player.Wait(1);
        player.LookOver("the farm page");
    }

    // The rays turn and the sparkles come and go, so the labels are looked over through one loop of the rays' turn.
    [Fact]
    public void The_near_benchs_ripe_glow_lies_behind_the_far_benchs_labels()
    {
        using var player = AtTheFarm(_ =>
        {
            foreach (int pot in new[] { 0, 3, 4, 5 })
                SaveManager.PlantSeed(pot, Pumpkin);
        });
        player.Skip(TimeSpan.FromHours(9));
        Assert.True(player.Reads("Ready!") && player.Reads("Empty"));
        for (int look = 0; look < 13; look++)
        {
            player.LookOver("the farm page");
            player.Wait(0.25f);
        }
        player.TakePicture("farm-ripe-glow");
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(23, true)]
    public void The_garden_and_Moca_are_in_the_same_light(int hour, bool night)
    {
        using var player = AtTheFarm(_ => { }, Player.Noon.Date.AddHours(hour));
        var farm = player.Shell.farmController;
        var moca = player.Find("Farm page").All<Sprite>().Single(sprite => sprite.Picture?.Name == "characters/moca");
        Assert.Equal(night, farm.bg.Picture!.Name.EndsWith("#night"));
        Assert.Equal(night ? GameManager.nightColor : Colour.White, TintOf(moca));

        static Colour TintOf(Node node) => node.Material?.Colour ?? (node.Parent is { } parent ? TintOf(parent) : Colour.White);
    }

    [Theory]
    [InlineData(3900, "1h05m", "1H 05M")]
    [InlineData(545, "9m05s", "09M 05S")]
    [InlineData(7, "07s", "07S")]
    public void PotsAndRepairsWordTheirCountdowns(int seconds, string pot, string repair) =>
        Assert.Equal((pot, repair), (Format(TimeSpan.FromSeconds(seconds)), RepairPopUp.Format(TimeSpan.FromSeconds(seconds))));

    [Theory]
    [InlineData("45m", 3)]
    [InlineData("60m", 4)]
    [InlineData("1h", Strawberry)]
    [InlineData("?", Radish, Pumpkin)]
    public void ASeedTellsItsGrowingTime(string expected, params int[] crops) =>
        Assert.Equal(expected, FarmInventory.PlantDescriptionPopUp.GrowingTime(crops));

    private static FarmController.Pot FirstPot(Player player) => player.Shell.farmController.pots[0];

    private static Player AtTheFarm(Action<SaveManager.Data> arrange, DateTime? now = null)
    {
        var player = Player.Returning(arrange + (_ => SaveManager.AddItem(ItemData.WateringCan)), now);
        player.Tap("Farm");
        player.WaitUntil(() => player.Sees("Farm page") && !player.Shell.IsFading);
        return player;
    }
}
