using Wanders.Game.Activities;
using Wanders.Game.Home;
using Wanders.Game.Look;

namespace Wanders.TextCatalogue;

/// <summary>The boxes that the layouts give each kind of text, with the sizes that the text may shrink between.</summary>
public static class TextBoxes
{
    // As the dialogue layout sizes the words.
    private const float PageSize = 36, PageSmallest = 28, ThaiExtra = 4, MirellosThaiExtra = 12;

    // The answer buttons of the dialogue, and the name on the item card.
    private static readonly Vector2 AnswerButton = new(620, 104);
    private static readonly Vector2 CardName = new(760, 80);
    private const float CardNameSize = 52;

    public static (Vector2 Size, TextStyle Style) Of(BoxKind box, string text, bool thai)
    {
        switch (box)
        {
            case BoxKind.Page or BoxKind.Question or BoxKind.MirelloPage:
                float extra = !thai ? 0 : box == BoxKind.MirelloPage ? MirellosThaiExtra : ThaiExtra;
                bool tall = box == BoxKind.Page && text.Length > DialogueController.LongPage;
                var inset = box == BoxKind.MirelloPage ? DialogueController.MirellosWordsInset : DialogueController.VillagersWordsInset;
                return ((tall ? DialogueController.EnlargedBox : DialogueController.NormalBox) + inset,
                    new(PageSize + extra, PageSmallest + extra, true, TextAlign.Left, true));
            case BoxKind.Button or BoxKind.Answer:
                var button = new PillButton(text);
                var caption = button.Caption;
                var size = (box == BoxKind.Answer ? AnswerButton : button.Size) + caption.Size;
                return (size, new(caption.FontSize, caption.MinFontSize ?? caption.FontSize, caption.Bold, caption.Align, caption.Wraps));
            case BoxKind.Name:
                var name = new Caption(text, CardNameSize);
                return (CardName, new(name.FontSize, name.FontSize * 0.6f, name.Bold, name.Align, name.Wraps));
            case BoxKind.Title:
                return (OfferTitle.Box, new(OfferTitle.Size, OfferTitle.Smallest, true, TextAlign.Left, true));
            default:
                throw new ArgumentOutOfRangeException(nameof(box), box, "a free text has no box of its own");
        }
    }

    /// <summary>A countdown as a layout makes it, and the longest time that it counts down from.</summary>
    public sealed record CountdownBox(string Name, Countdown Label, TimeSpan Longest);

    /// <summary>Every countdown whose words a language writes, each in the box it is shown in.</summary>
    public static IReadOnlyList<CountdownBox> Countdowns(GameContent content) =>
    [
        new("crop pot", FarmLayout.PotCountdown(), TimeSpan.FromMinutes(content.plantData.Max(plant => plant.growTime))),
        new("letter timer", LetterLayout.TimerCountdown(), TimeSpan.FromMinutes(CarrotLetterTimer.carrotSpawnTime.Max())),
        new("carrot field's sign", CarrotFarmLayout.SignCountdown(), TimeSpan.FromMinutes(CarrotLetterTimer.carrotSpawnTime.Max())),
        new("repair", RepairLayout.SiteCountdown(), RepairPopUp.RepairTime),
        // A wing's building time is set on its button; its countdown words any time within a day.
        new("museum wing's building", WingPopUpLayout.WorksCountdown(), TimeSpan.FromHours(24) - TimeSpan.FromSeconds(1)),
        new("blind-box refill", BlindBoxLayout.RefillCountdown(), BlindBoxShop.RefillsAfter),
    ];
}
