/*
 * Runs photo mode as a screen with two states: framing, where processObj shows, and review, where
 * completedObj shows over the picture just taken. SetFraming switches between them, and opening
 * the mode starts in framing. OnSnapButton goes through CapturePhoto into review; OnDiscardButton,
 * or a save that succeeds, goes back to framing. The bitmap in photoTexture belongs to this class,
 * and lives until the next capture or OnDestroy disposes it.
 */
namespace Wanders.Game.Home;

/// <summary>Photo mode. This file takes and keeps the picture; its siblings frame it and hold the developer's aids.</summary>
public sealed partial class PhotoManager : Component
{
    private const string Album = "MirelloWanders", FileName = "MirelloSnap.jpg";
    private const float SnapSeconds = 0.25f;
    private static readonly StringT HowToFrame = "Drag to look around. Scroll to zoom.";
    private static readonly StringT HowToKeep = "One for the album?";
    private static readonly StringT Saved = "Saved! Look for MirelloWanders in your pictures folder.";
    private static readonly StringT NotSaved = "The photo could not be saved. Is the disk full?";

    public readonly Camera photoCamera = new() { Viewport = new(1200), OrthographicSize = Widest };
    public Node processObj = null!, completedObj = null!, snappedRect = null!, snappedRectB = null!, snapshotObj = null!;
    public Image photoImage = null!;
    public Caption note = null!;

    public bool isTakingPhoto { get; private set; }

    public Bitmap? photoTexture { get; private set; }

    private static GameManager Shell => GameManager.Current;

    public void OnOpenPhotoMode()
    {
        AudioManager.PlaySFX("uibob");
        Shell.ui.menuTab.OnCloseAnim();
        Shell.UIOpen(Node);
        Shell.ui.UIBottomGroup.Hide();
        if (SceneController.instance is { } place)
            KeepWithin(place.pModeBorder);
        SetFraming(true);
        Node.Show();
    }

    /// <summary>
    /// Does not touch photoTexture, so the last picture stays in memory after the mode is closed.
    /// </summary>
    public void OnClosePhotoMode()
    {
        AudioManager.PlaySFX("uibob");
        Shell.UIClose(Node);
        Shell.ui.UIBottomGroup.Show();
        Node.Hide();
    }

    public void OnSnapButton()
    {
        AudioManager.PlaySFX("uibob");
        CapturePhoto();
    }

    public void OnDiscardButton()
    {
        AudioManager.PlaySFX("uibob");
        SetFraming(true);
    }

    /// <summary>A photo that could not be saved stays on show, to be tried again.</summary>
    public void OnSaveButton()
    {
        bool saved = SaveToGallery();
        if (saved)
            OnDiscardButton();
        // Must come after OnDiscardButton, whose SetFraming writes the framing hint into the same
        // note and would wipe out the message.
        note.Says = saved ? Saved : NotSaved;
    }

    public void CapturePhoto()
    {
        photoTexture?.Dispose();
        // The image gets the new bitmap right after the old one is disposed, so it is not left
        // pointing at a dead one.
        photoImage.Picture = photoTexture = photoCamera.Photograph();
        SetFraming(false);
        snapshotObj.Show();
        PoseSnap(0);
        snapshotObj.Tween(0, 1, SnapSeconds, PoseSnap, Ease.InOutSine).Then(snapshotObj.Hide);
    }

    public bool SaveToGallery()
    {
        // The device answers null when it fails to store the picture, which becomes false here.
        if (photoTexture is not null)
            return Device.Current.SaveToGallery(Album, FileName, photoTexture.ToJpeg()) is not null;
        Log.Info($"photoTexture is missing: {photoTexture}");
        return false;
    }

    protected override void OnDestroy() => photoTexture?.Dispose();

    private void SetFraming(bool framing)
    {
        isTakingPhoto = processObj.Visible = framing;
        completedObj.Visible = !framing;
        note.Says = framing ? HowToFrame : HowToKeep;
        lead.Stop();
    }

    /// <summary>
    /// Settles the snapped picture while it fades out. At t = 0.5 the scale is 1.1, the rotation 5
    /// and the alpha 0.5; at 1 it is upright and invisible, ready to be hidden.
    /// </summary>
    private void PoseSnap(float t)
    {
        snappedRect.Scale = snappedRectB.Scale = snapshotObj.Scale = new(float.Lerp(1.2f, 1, t));
        snappedRect.Rotation = snappedRectB.Rotation = snapshotObj.Rotation = float.Lerp(10, 0, t);
        snapshotObj.Alpha = 1 - t;
    }
}
