/*
 * Shows one promoted game in a view that CrossPromoLayout has built and wired. SetData must come
 * first, since it loads the saved picture and so decides whether ShowItem does anything. ShowItem
 * reveals the node, reports the impression and plays the entrance clip. HideItem either hides at
 * once or runs an exit coroutine, and both ways end in FinishedHidingAnimation.
 */
using System.Collections;
using static QuillmossCrossPromo.CrossPromoManager;

namespace QuillmossCrossPromo;

/// <summary>One view of a promoted game: its picture, which leads to its page, and a way to close it.</summary>
public sealed class CrossPromoItem : Component
{
    public const string Rest = "Rest", Exit = "Exit";

    private const float ExitLeadSeconds = 0.1f;

    public Image promoImage = null!;
    public Caption? promoName;
    public Animator? animatorController;

    private CrossPromoPromotedApplication? _adApp;
    private AdDirection _showDirection;
    private bool _isLoaded, _isShowing;
    private Routine? exit;

    public CrossPromoMedia? _adMedia { get; private set; }

    public void SetData(CrossPromoPromotedApplication app, CrossPromoMedia media)
    {
        (_adApp, _adMedia) = (app, media);
        string name = CrossPromoFiles.NameOf(app.id, media.filename);
        var picture = CrossPromoFiles.Load(name);
        // After a failed load the old picture stays on the node, and ShowItem does nothing until a
        // later SetData succeeds.
        _isLoaded = picture is not null;
        if (!_isLoaded)
        {
            Log.Info($"[CrossPromo] failed to load texture from {CrossPromoFiles.Folder.PathOf(name)}");
            return;
        }
        SetPicture(picture);
        promoName?.Text = app.name ?? "";
    }

    public void ShowItem(AdDirection direction, Node? newParent = null)
    {
        if (!_isLoaded)
            return;
        // Or a view that was on its way out would take the new picture with it.
        exit?.Stop();
        Node.Show();
        if (newParent is null)
            Node.BringToFront();
        else
            Node.Reparent(newParent);
        _isShowing = true;
        ReportImpression();

        // Looked up on the first show, because the layout attaches the Animator only after it has
        // made the item. Without one the direction becomes None, so that HideItem later hides at
        // once.
        animatorController ??= Node.All<Animator>().FirstOrDefault();
        _showDirection = animatorController is null ? AdDirection.None : direction;
        // An exit stopped halfway leaves the body shrunken and the view faded. Rest puts offset,
        // scale and alpha back before any entrance clip, which is found by the name of its
        // direction.
        animatorController?.Play(Rest);
        if (_showDirection != AdDirection.None)
            animatorController!.Play($"{direction}");
    }

    public void ReportImpression()
    {
        // The manager runs it, so that closing the view at once does not cut it short.
        if (_adApp?.impressionUrl is { Length: > 0 } url)
            CrossPromoManager.Current.Run(TrackImpression(url));
    }

    /// <summary>
    /// A view that came in without animation also leaves without one, since None takes the
    /// immediate path.
    /// </summary>
    public void HideItem() => HideItem(_showDirection);

    public void HideItem(AdDirection direction)
    {
        if (!_isShowing || direction == AdDirection.None)
        {
            FinishedHidingAnimation();
        }
        else if (exit is not { IsRunning: true })
        {
            // Reached only when no exit is running, so a second tap on the close button neither
            // restarts the clip nor starts another routine.
            animatorController?.Play(Exit);
            exit = Run(RunningExitAnimation());
        }
    }

    public bool AnimatorIsPlaying() => animatorController is { IsPlaying: true };

    public void FinishedHidingAnimation()
    {
        Node.Hide();
        _isShowing = false;
    }

    public void GoToGame()
    {
        if (_adApp?.GetStoreURL() is not { } address)
            return;
        Log.Info($"[CrossPromo] open url: {address}");
        Device.Current.OpenUrl(address);
    }

    protected override void OnDestroy() => SetPicture(null);

    private static IEnumerator TrackImpression(string uri)
    {
        var request = new CrossPromoRequest(HttpMethod.Get, uri);
        yield return Wait.Until(() => request.IsDone);
        var reply = request.Reply!;
        if (reply.Succeeded)
            Log.Info($"Impression tracking Received: {reply.Text}");
        else if (reply.Outcome == HttpOutcome.ProtocolError)
            Log.Error($"Impression tracking HTTP Error: {reply.Error}");
        else
            Log.Error($"Impression tracking Error: {reply.Error}");
    }

    private IEnumerator RunningExitAnimation()
    {
        // The layout's Exit clip lasts 0.25 seconds, so this wait ends while it still plays, and
        // the next step waits out the rest.
        yield return Wait.Seconds(ExitLeadSeconds);
        yield return Wait.While(AnimatorIsPlaying);
        yield return null;
        FinishedHidingAnimation();
    }

    /// <summary>
    /// Takes ownership of the bitmap and disposes the one it replaces. Passing the bitmap already
    /// on show would dispose it while still in use; null just releases the old one.
    /// </summary>
    private void SetPicture(Bitmap? picture)
    {
        (promoImage.Picture as Bitmap)?.Dispose();
        promoImage.Picture = picture;
    }
}
