/*
 * Builds the entries of the journal's lists: a wide row for a villager and a button for a fish or
 * a bug. Each reads the save in its constructor and then stays as it was built, so a new find
 * shows once the list constructs its entries again. Both kinds pass their pictures through Lit,
 * which turns what is missing from the save into a silhouette. A found creature can be clicked and
 * leads on to the item description pop-up.
 */
namespace Wanders.Game.Core;

/// <summary>A villager, with a heart for each stage of the friendship.</summary>
public sealed class ElementReputation : Patch
{
    /// <summary>The friendship that lights each heart. The last also needs the best friend's gift.</summary>
    private static readonly int[] HeartsAt = [0, 1, 15, 35, 70, 100];

    public ElementReputation(Picture portraitSprite, CharacterData.Data characterData)
    {
        // Looked up by English name. Without an entry in the save the villager counts as not met,
        // which leaves the portrait, the hearts and the gift as shapes.
        var friend = SaveManager.GetFriendIndex(characterData._name.EN);
        bool met = friend is not null, gifted = friend is { BFFgiftReceived: true };
        if (!met)
            Log.Info("missing friend data");
        (Name, Size) = (characterData._name.EN, new(780, 280));
        Add(new Box
        {
            X = -272, Size = new(200), Radius = Round, Masks = true, MaskRadius = 100,
            Colour = met ? characterData.portraitColor : Palette.Sand,
            Children = [Lit(new Image(portraitSprite, 244) { Y = -26 }, met)],
        });
        Add(new Caption(characterData._name, 48) { Position = new(48, 46), Width = 400, Align = TextAlign.Left });
        // A friendship of 40 lights the hearts at 0, 1, 15 and 35, four in all; 100 without the
        // gift lights five. For a villager not met the comparison is with null, which is false
        // even for the heart that needs 0.
        heartImage =
        [
            .. HeartsAt.Select((needed, heart) => Add(Lit(
                new Image("ui/heart", 70) { Position = new(-120 + (68 * heart), -40) },
                friend?.friendship >= needed && (needed < HeartsAt[^1] || gifted)))),
        ];
        giftImage = Add(Lit(new Image("ui/gift", 104) { X = 320 }, gifted));
    }

    public IReadOnlyList<Image> heartImage { get; }

    public Image giftImage { get; }

    /// <summary>What has not been found yet shows only its shape.</summary>
    internal static Image Lit(Image image, bool found)
    {
        (image.Silhouette, image.Colour) = (!found, found ? Colour.White : Palette.Biscuit);
        return image;
    }
}

/// <summary>A fish or a bug. Once found it has its colours and its name, and opens its description.</summary>
public abstract class ElementCreature : Button
{
    private readonly ArticleKind kind;
    private readonly int itemNum;

    protected ElementCreature(ArticleKind kind, int itemNum, bool found)
    {
        var creature = Article.Of(kind, itemNum);
        (this.kind, this.itemNum) = (kind, itemNum);
        (Name, Click, Interactable, DisabledColour, Radius) = (creature.Name.EN, OnButtonPressed, found, Palette.Sand, 36);
        if (found)
            this.Dress(Palette.Cream, 36, shadow: 8);
        else
            Colour = Palette.Sand;
        Add(ElementReputation.Lit(new Image(creature.Icon, 250) { Y = 40 }, found));
        var name = Add(new Caption(creature.Name, 36) { Y = -132, Size = new(336, 90) });
        if (!found)
            (name.Text, name.Colour) = ("?", Palette.Latte);
    }

    public void OnButtonPressed()
    {
        // The pop-up takes the kind as a number, 0 for a fish and 1 for whatever is not a fish, so
        // a third ArticleKind would need its own case here.
        GameManager.Current.itemDescriptionPopUp.OpenItemDescriptionPopUp(kind == ArticleKind.Fish ? 0 : 1, itemNum);
        AudioManager.PlaySFX("openitempopup");
    }
}

public sealed class ElementFish(int index) : ElementCreature(ArticleKind.Fish, index, SaveManager.GetFishObtained(index));

public sealed class ElementBug(int index) : ElementCreature(ArticleKind.Bug, index, SaveManager.GetBugObtained(index));
