/*
 * Drives photo mode from the menu to the gallery: zooming, panning, saving, and what a picture
 * leaves out. Framing brings a player with the camera item to the open photo view, and the tests
 * then work on the photo manager's own camera, apart from Camera.Main. AssertLeftOut serves the
 * tests of things that must not show in a picture.
 */
namespace Wanders.Tests;

public sealed class PhotoTests
{
    private static readonly Vector2 Middle = new(540, 1130);

    [Fact]
    public void TheViewZoomsByWheelSliderAndPinchWithinItsLimits()
    {
        using var player = Framing();
        var photos = player.Shell.ui.photoManager;
        player.Scroll(Middle, 30);
        Assert.Equal(0.5f, photos.zoomValue);
        player.Wait(0.5f);
        player.TakePicture("photo-close");

        var track = player.Find("Zoom").ScreenBounds;
        // Taken after the wheel zoom and compared at the end, so neither slider nor pinch may
        // shift the view.
        var before = photos.photoCamera.Position;
        player.Drag(track.Centre, track.Centre - new Vector2(400, 0));
        Assert.Equal(2, photos.zoomValue);

        // The pinch goes on from where the slider left the zoom, and ignores a tremble.
        player.Press(Middle);
        player.Press(Middle + new Vector2(100, 0), finger: 1);
        player.Move(Middle + new Vector2(104, 0), finger: 1);
        Assert.Equal(2, photos.zoomValue);
        player.Move(Middle + new Vector2(400, 0), finger: 1);
        // The fingers start 100 apart and end 400 apart, so the zoom falls by 0.001 a pixel: 2 -
        // 0.3 = 1.7. Counted from the ignored move to 104 it would be 1.704, outside the
        // tolerance.
        Assert.Equal(1.7f, photos.zoomValue, 0.001f);
        player.Release(Middle);
        player.Wait(0.5f);
        Assert.Equal(before, photos.photoCamera.Position);
    }

    [Fact]
    public void ADragPansUpToTheBorderAndLeavesTheWorldAlone()
    {
        using var player = Framing();
        var mainView = Camera.Main.Position;
        // Three drags push well past the border, so the view must stop with its corner exactly on
        // the border's.
        for (int drag = 0; drag < 3; drag++)
            player.Drag(new(200, 800), new(900, 1500));

        var corner = player.Shell.ui.photoManager.photoCamera.Bounds.Min;
        Assert.True(Vector2.Distance(player.Place.pModeBorder.Bounds.Min, corner) < 0.001f);
        player.Back();
        Assert.Equal(mainView, Camera.Main.Position);
        Assert.True(!player.Shell.UIOpened && player.Sees("Bottom bar"));
    }

    [Fact]
    public void TwoPhotosAreTwoJpegsAndOneThatFailsToSaveIsKept()
    {
        using var player = Framing();
        player.Drag(Middle, Middle + new Vector2(-120, 170), rest: 1);
        player.TakePicture("photo-framing");
        player.Tap("Take photo");
        player.Tap("Save");

        // The failed picture stays at hand, so the later Save stores it without another shot and
        // the gallery ends with two.
        player.Device.GalleryFails = true;
        player.Tap("Take photo");
        player.Tap("Save");
        player.Wait(0.3f);
        player.TakePicture("photo-result");
        Assert.Contains(player.Texts, text => text.Contains("could not be saved"));
        player.Device.GalleryFails = false;
        player.Tap("Save");

        Assert.Equal(2, player.Device.Photos.Count);
        // FFD8 are the two bytes that open a JPEG file, so the format is checked by content as
        // well as by name.
        Assert.All(player.Device.Photos, photo =>
            Assert.Equal(
                ("MirelloWanders", "MirelloSnap.jpg", "FFD8"),
                (photo.Album, photo.Name, Convert.ToHexString(photo.Bytes, 0, 2))));
    }

    [Theory]
    [InlineData("ui/bubble")]
    [InlineData("ui/icon-bubble")]
    public void BubblesStayOutOfPhotos(string art)
    {
        using var player = Framing();
        AssertLeftOut(
            player.Stage.Root.All<Sprite>().First(sprite => sprite is { IsShown: true, IsInWorld: true } && sprite.Picture?.Name == art));
    }

    [Fact]
    public void TheDecorateButtonStaysOutOfPhotos()
    {
        using var player = Player.In(SceneController.TreeHouse, _ => SaveManager.AddItem(ItemData.Camera), activity: Tutorial.HomeActivity);
        AssertLeftOut(player.Find("Decorate"));
    }

    [Fact]
    public void WithoutTheCameraTheMenuOffersNoPhotos()
    {
        using var player = Player.In("Ola_Streets");
        player.Tap("Menu");
        player.Wait(0.3f);
        // Settings shows that the menu is really open, without which the missing Photo would prove
        // nothing.
        Assert.True(player.Sees("Settings"));
        Assert.False(player.Sees("Photo"));
    }

    /// <summary>
    /// Photographs the spot where the thing stands, hides it and photographs again without a step
    /// between, so that nothing else can change. Equal PNG bytes mean that the thing was not drawn
    /// the first time either. It stays hidden afterwards.
    /// </summary>
    private static void AssertLeftOut(Node thing)
    {
        var camera = new Camera { Viewport = new(100), OrthographicSize = 1, Position = thing.GlobalPosition };
        using var with = camera.Photograph();
        thing.Hide();
        using var without = camera.Photograph();
        Assert.Equal(without.ToPng(), with.ToPng());
    }

    /// <summary>
    /// Gives the camera item first, as the menu offers Photo only to its owner. The caller disposes
    /// the player.
    /// </summary>
    private static Player Framing()
    {
        var player = Player.In("Ola_Streets", _ => SaveManager.AddItem(ItemData.Camera));
        player.Tap("Menu");
        player.Tap("Photo");
        player.Wait(0.3f);
        return player;
    }
}
