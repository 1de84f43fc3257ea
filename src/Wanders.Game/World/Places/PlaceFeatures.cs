/*
 * Hands each part of a place's data to the layout that builds it, with the PlaceSite as the shared
 * target. PlaceLayout.Build calls AddFixture for every fixture, then AddToActivity for every
 * activity, and AddToPlace once those and the bug points are in place. Fixtures are chosen by
 * their kind, activities by which optional data they carry, and whole places by what the layouts
 * return.
 */
namespace Wanders.Game.World;

/// <summary>Which layout builds what, wherever a place opens another part of the game.</summary>
internal static class PlaceFeatures
{
    /// <summary>
    /// Keys are matched against the fixture's Kind. Entries that cast rely on that kind always
    /// coming with that data type; a mismatch throws while the place is being built.
    /// </summary>
    private static readonly Dictionary<string, Action<PlaceSite, FixtureData>> Fixtures = new()
    {
        ["door"] = (site, fixture) => DoorLayout.Build(site, (DoorFixture)fixture),

        ["store"] = ShopDoorLayout.Store,
        ["seedShop"] = ShopDoorLayout.SeedShop,
        ["secretShop"] = ShopDoorLayout.Secret,

        ["blindBox"] = BlindBoxLayout.Stand,
        ["adTicketMachine"] = AdTicketMachineLayout.Stand,

        ["airport"] = AirportLayout.Build,

        ["minigame"] = (site, fixture) => StallLayout.Build(site, (MiniGameFixture)fixture),
        ["eggBoard"] = EggBoardLayout.Build,
        ["egg"] = (site, fixture) => site.Stand(new HiddenEgg((EggFixture)fixture), fixture),

        ["museumKeeper"] = LobbyLayout.Keeper,
        ["donationBoard"] = LobbyLayout.Board,
        ["museumWing"] = (site, fixture) => LobbyLayout.Wing(site, (DoorFixture)fixture),
        ["museumCase"] = (site, fixture) => ExhibitLayout.Case(site, (MuseumCaseFixture)fixture),

        ["brokenHouse"] = (site, fixture) => RepairLayout.House(site, (BrokenHouseFixture)fixture),
        ["chance"] = (site, fixture) => ChanceObjectLayout.Build(site, (ChanceFixture)fixture),

        ["carrotFarm"] = (site, fixture) => site.Stand(CarrotFarmLayout.Build(), fixture),

        ["voucherMachine"] = VoucherMachineLayout.Build,
    };

    /// <summary>
    /// A kind missing from the table yields null and is skipped silently, so a misspelt one shows
    /// up only as an absent fixture.
    /// </summary>
    public static void AddFixture(PlaceSite site, FixtureData fixture) =>
        Fixtures.GetValueOrDefault(fixture.Kind)?.Invoke(site, fixture);

    /// <param name="node">The activity's own node: it stands on the activity's point, and is shown while that runs.</param>
    public static void AddToActivity(PlaceSite site, ActivityData activity, Node node)
    {
        // The two tests are independent: an activity with both fishing and a diary gets both.
        if (activity.Fishing is { } spot)
            FishingLayout.Build(site, activity, spot, node);

        if (activity.Diary is { } diary)
            node.Attach(new GetDiary(diary.Page, diary.Time));
    }

    /// <summary>Runs last, for what belongs to a place as a whole.</summary>
    public static void AddToPlace(PlaceSite site)
    {
        TutorialLayout.AddHooks(site);
        BugLayout.AddLesson(site);

        // The first match wins. A null from HouseLayout means this place has no house, and only
        // then is the furniture shop tried; the village centre is known by its scene name alone.
        if (HouseLayout.Build(site) is { } house)
            HomecomingLayout.TreeHouse(site, house);
        else if (FurnitureShopLayout.Build(site) is { } shop)
            HomecomingLayout.Workshop(site, shop);
        else if (site.Place.Scene == SceneController.VillageCentre)
            HomecomingLayout.Green(site);
    }
}
