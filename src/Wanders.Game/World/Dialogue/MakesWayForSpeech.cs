namespace Wanders.Game.World;

/// <summary>
/// While someone speaks, the words of the world or of a store page that the speech would lie on step aside, as the
/// buttons under the menu do for a page. The speech's name tag and buttons stand above its box, where a countdown or a price may hang, and half a
/// countdown under a name tag reads as neither.
/// </summary>
internal sealed class MakesWayForSpeech : Component
{
    private const float FadeSeconds = 0.15f;

    /// <summary>What counts as touching, in screen pixels.</summary>
    private const float Room = 8;

    private readonly Dictionary<Node, float> aside = [];
    private readonly List<Rect> speech = [];
    private List<Node>? tags;

    protected override void OnFrame()
    {
        bool speaking = GameManager.instance?.dialogueController is { Node.IsShown: true };
        if (!speaking && aside.Count == 0)
        {
            // The words are gathered again when someone next speaks, since a bed planted since has a countdown.
            tags = null;
            return;
        }
        OutlineSpeech(speaking);
        // A word is shown with its plate, if it has one, so both step aside.
        tags ??= [.. Node.All<Label>().Select(label => label.Parent is Box plate ? plate : (Node)label).Distinct()];
        float step = Time.Delta / FadeSeconds;
        foreach (var tag in tags)
        {
            bool inTheWay = tag.IsShown && InTheWay(tag.ScreenBounds.Grown(Room));
            if (inTheWay && !aside.ContainsKey(tag))
                aside[tag] = tag.Alpha;
            if (aside.TryGetValue(tag, out float own))
            {
                tag.Alpha = Math.Clamp(tag.Alpha + (inTheWay ? -step : step), 0, own);
                if (!inTheWay && tag.Alpha >= own)
                    aside.Remove(tag);
            }
        }
    }

    protected override void OnHide()
    {
        foreach (var (tag, own) in aside)
            tag.Alpha = own;
        aside.Clear();
    }

    private bool InTheWay(Rect around)
    {
        foreach (var part in speech)
        {
            if (part.Overlaps(around))
                return true;
        }
        return false;
    }

    // What of the speech is drawn, once a frame: its boxes, pictures and words.
    private void OutlineSpeech(bool speaking)
    {
        speech.Clear();
        if (!speaking)
            return;
        foreach (var card in GameManager.Current.dialogueController.Node.All<PopCard>().Where(card => card.IsShown))
            speech.AddRange(card.All<Node>().Where(part => part.IsShown && part is Box or PictureNode or Label).Select(part => part.ScreenBounds));
    }
}
