namespace Wanders.Game.World;

/// <summary>Fills labels with their texts whenever it is shown. A <see cref="Caption"/> needs no such help.</summary>
public sealed class UIText(params UIText.Text[] texts) : Component
{
    public Text[] Texts => texts;

    public void SetInActive() => Node.Hide();

    internal void Fill()
    {
        foreach (var (box, text) in Texts)
        {
            if (box is null || text is null)
                continue;
            if (box is Caption caption)
                caption.Says = text;
            else
                box.Text = text.Get();
            LocalisationController.SwitchFont(box);
        }
    }

    protected override void OnShow() => Fill();

    public sealed record Text(Label? TextBox, StringT? text);
}

/// <summary>Gives the labels of a <see cref="UIText"/> the language's fonts whenever it is shown.</summary>
public sealed class LocalizationSwitchFont(UIText target) : Component
{
    protected override void OnShow()
    {
        foreach (var box in target.Texts.Select(pair => pair.TextBox).OfType<Label>())
            LocalisationController.SwitchFont(box);
    }
}

/// <summary>Only keeps labels together, for whoever translates them.</summary>
public sealed class LocalisationTextHolder(params Label[] textBoxes) : Component
{
    public IReadOnlyList<Label> TextBoxes => textBoxes;
}
