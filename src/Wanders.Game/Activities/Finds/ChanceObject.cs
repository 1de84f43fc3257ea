/*
 * Puts an item in a place that can be picked up and then stays away for a time. Build makes the
 * component and its button together, and lists the component with the place's controller. A tap
 * runs PickUp, which gives the item, hides the button and stamps the save record with the time.
 */
namespace Wanders.Game.Activities;

/// <summary>An item that lies about now and then. The place's controller decides whether it is there.</summary>
public sealed class ChanceObject(ChanceFixture fixture) : Component
{
    public readonly SaveManager.ChanceObjectSave _canceObjectSave = new() { objectNum = fixture.objectNum };

    public int spawnChance => fixture.spawnChance;

    public int spawnInterval => fixture.spawnInterval;

    public void PickUp()
    {
        // Comes before InitChanceObject, whose SaveGame then writes the new item and the time of
        // the pick-up together. Saving in between could keep the one without the other.
        SaveManager.AddItem(fixture.Item);
        SingleCarrotFX.Current.CollectReward(fixture.Item, 1);
        AudioManager.PlaySFX("uibob");
        Node.Hide();
        InitChanceObject();
    }

    /// <summary>Starts the time for which it stays away, and saves.</summary>
    public void InitChanceObject()
    {
        _canceObjectSave.objectSpawnOA = Clock.NowOA;
        SaveManager.AddChanceObject(_canceObjectSave);
        SaveManager.SaveGame();
    }
}

internal static class ChanceObjectLayout
{
    public static void Build(PlaceSite site, ChanceFixture fixture)
    {
        var item = GameContent.Current.itemData[fixture.Item];
        var find = new ChanceObject(fixture);
        site.Controller.chanceObjects.Add(find);
        // The component goes on the button's own node, so the Node.Hide in PickUp takes away the
        // item, its shadow and its glints at once.
        site.Stand(new WorldButton(item.itemName.EN, new Vector2(130), icon: null, find.PickUp)
        {
            Components = [find],
            Children =
            [
                new Box
                {
                    Anchor = Anchor.Bottom, Y = 12, Size = new(96, 22), Radius = Box.Round, Colour = Palette.Cocoa.WithAlpha(0.15f),
                },
                new Image(item.itemIcon, 100) { Dock = Anchor.Bottom },
                Glint(new(-56, 30), 60),
                Glint(new(52, 54), 46),
            ],
        }, fixture);
    }

    private static Node Glint(Vector2 at, float size) => new Image("ui/sparkle", size)
    {
        Position = at, Silhouette = true, Colour = Palette.Carrot, Material = Material.Plain, IsMarker = true,
        Components = [new ThingMotion(ThingData.Motions.Twinkle, at)],
    };
}
