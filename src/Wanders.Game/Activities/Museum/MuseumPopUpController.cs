/*
 * Shows one container's exhibits as cells, with a label for the chosen one. Init takes the
 * container's list, lights the cells and selects the first lit one through
 * OpenItemDescriptionPopUp, which reads the same list by cell number. The buttons, images and
 * exhibits must therefore share one order, and Init must come before any choice of cell.
 */
namespace Wanders.Game.Activities;

/// <summary>A closer look at a case: a cell for each species, lit if it has been donated, and one species' label.</summary>
public sealed class MuseumPopUpController : Component
{
    private const float CloseSeconds = 0.1f;
    private static readonly Colour unobtainedColor = Palette.Latte.WithAlpha(0.55f);

    public readonly List<Button> contentButton = [];
    public readonly List<Image> contentImage = [];
    public Image itemImg = null!;
    public Caption itemNameTMP = null!, itemDescriptionTMP = null!;
    public RarityRibbon rarityDisplay = null!;

    private IReadOnlyList<Exhibit> exhibits = [];

    public static StringT ConvertToCustomFormat(double oaDate) => DateScript.Day(Clock.FromOA(oaDate));

    public void Init(ContainerController containerController)
    {
        if (!containerController.hasContent)
            return;
        GameManager.Current.UIOpen(Node);
        (Node.Alpha, Node.Interactable) = (1, true);
        Node.Show();
        exhibits = containerController.inTankObject;
        for (int cell = 0; cell < contentImage.Count; cell++)
        {
            // There can be more cells than exhibits. With three exhibits, cell 3 gets null, so its
            // button is hidden and its image has no picture.
            var (exhibit, image) = (exhibits.ElementAtOrDefault(cell), contentImage[cell]);
            bool lit = contentButton[cell].Visible = exhibit?.obtained == true;
            (image.Picture, image.Silhouette, image.Colour) = (exhibit?.Species.Icon, !lit, lit ? Colour.White : unobtainedColor);
        }
        // The first lit cell gets the label: if cells 0 and 1 are dark and 2 is lit, this passes
        // 2. At least one must be lit, as FindIndex otherwise gives -1.
        OpenItemDescriptionPopUp(contentButton.FindIndex(button => button.Visible));
    }

    public void OpenItemDescriptionPopUp(int _index)
    {
        AudioManager.PlaySFX("UIBob");
        var (species, type) = (exhibits[_index].Species, exhibits[_index].Type);
        (itemImg.Picture, itemNameTMP.Says, rarityDisplay.Rarity) = (species.Icon, species.Name, species.Rarity);
        itemDescriptionTMP.Says = ConvertToCustomFormat(SaveManager.GetDonatedDateOA(species.Id, type));
        for (int cell = 0; cell < contentButton.Count; cell++)
            contentButton[cell].OutlineWidth = cell == _index ? Palette.OutlineWidth : 0;
    }

    public void CloseItemDescriptionPopUp()
    {
        AudioManager.PlaySFX("UIBob");
        GameManager.Current.UIClose(Node);
        // Stops input during the fade. Init turns it on again and restores the alpha.
        Node.Interactable = false;
        Node.FadeTo(0, CloseSeconds).Then(Node.Hide);
    }
}
