/*
 * Builds the hidden page for photo mode and ties it to the shell's PhotoManager. Framing holds the
 * camera view, the zoom slider and the shutter button; Result holds the finished print with its
 * two choices. While building, both store nodes in the manager's fields, which it needs before
 * photo mode is used. Controls only call back into the manager, which sits on the page as a
 * component.
 */
namespace Wanders.Game.Home;

internal static class PhotoLayout
{
    /// <summary>
    /// The camera view, the snapshot box and the print share these values, so the photo appears
    /// exactly where it was framed. Change them together.
    /// </summary>
    private const float Side = 920, FrameY = 170;

    public static Node Build(GameManager shell)
    {
        var photos = shell.ui.photoManager;
        // The scan region has an in-world canvas of its own because BoundaryChecker places it at
        // the photo camera's position in the world, not on the page.
        return new Canvas("Photo mode", Layer.Page)
        {
            Visible = false, HidesWorld = true,
            Components = [photos, new ClosesOnBack(BackOrder.PhotoMode, photos.OnClosePhotoMode)],
            Children =
            [
                new Canvas("Scan region") { InWorld = true, Components = [photos.scanRegion = new Collider()] },
                new Backdrop(Colour.Hex(0x4a4058)),
                photos.processObj = Framing(photos),
                photos.completedObj = Result(photos),
                photos.snapshotObj = new Box { Y = FrameY, Size = new(Side), Visible = false },
                photos.note = new Caption(size: 38) { Y = -850, Size = new(960, 120), Colour = Palette.Cream },
                new IconButton("Close", "ui/close", photos.OnClosePhotoMode)
                {
                    Anchor = Anchor.TopRight, Position = new(-101, -113),
                },
            ],
        };
    }

    /// <summary>
    /// In the slider, Changed is set after Value on purpose: UpdateZoomValue reads
    /// photos.zoomSlider, which is assigned only when the whole initializer is done. The slider
    /// starts at Widest, which the mirroring puts at the left end.
    /// </summary>
    private static Node Framing(PhotoManager photos) => new()
    {
        Children =
        [
            new Sprite("photos/camera-back") { Y = FrameY },
            new CameraView(photos.photoCamera) { Y = FrameY, Size = new(Side) },
            new Sprite("photos/viewfinder") { Y = FrameY },
            new Image("ui/mushroom", 60) { Position = new(-410, -410) },
            photos.zoomSlider = new KnobSlider("Zoom", Palette.Sand)
            {
                // Mirrored, so that the smaller view, which is the closer one, lies to the right.
                Position = new(-16, -410), Width = 620, Scale = new(-1, 1),
                Min = PhotoManager.Closest, Max = PhotoManager.Widest, Value = PhotoManager.Widest,
                Changed = _ => photos.UpdateZoomValue(),
                Components =
                [
                    new ButtonInputHandler
                    {
                        // While the knob is held, OnFrame skips MoveCamera, so the same finger
                        // does not pan the view as well.
                        OnPointerDownEvent = () => photos.UpdateSliderBool(true),
                        OnPointerUpEvent = () => photos.UpdateSliderBool(false),
                    },
                ],
            },
            new Image("ui/mushroom", 112) { Position = new(400, -410) },
            new IconButton("Take photo", "ui/camera", photos.OnSnapButton, 210) { Y = -610, Colour = Palette.Butter },
        ],
    };

    private static Node Result(PhotoManager photos)
    {
        // The print is made before the tree because the manager and the sand-coloured backing both
        // refer to it. The backing takes its size and is listed first, so it lies behind, turned
        // by 4 degrees.
        var print = new Snapshot(new(Side), tilt: 0) { Y = FrameY };
        (photos.snappedRect, photos.photoImage) = (print, print.Image);
        return new Node
        {
            Children =
            [
                photos.snappedRectB = new Node
                {
                    Y = FrameY, Children = [new Panel(Palette.Sand, 14) { Size = print.Size, Rotation = -4 }],
                },
                print,
                new Row
                {
                    Y = -560, Spacing = 40,
                    Children =
                    [
                        new PillButton("Try again", photos.OnDiscardButton, Palette.Sand),
                        new PillButton("Save", photos.OnSaveButton, icon: "ui/heart"),
                    ],
                },
            ],
        };
    }
}
