namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    /// <summary>The shell's own nodes, linked by <see cref="HudLayout"/> and by the features' layouts.</summary>
    public sealed partial class UI
    {
        public Canvas mainCanvas = null!;

        /// <summary>The carrot counter and the side buttons.</summary>
        public Node UITopGroup = null!;
        public Node UIBottomGroup = null!;

        /// <summary>The carrot counter's canvas, which slides with the top bar.</summary>
        public Canvas counter = null!;

        /// <summary>The side buttons, which the minigames and the museum hide.</summary>
        public Node UIBtnGroup = null!;
        public MenuTab menuTab = null!;
        public Button inventoryBtn = null!, mapIcon = null!, journalBtn = null!, farmBtn = null!, letterBtn = null!;
        public Node settingPageIcon = null!, carrotPlusObj = null!;

        /// <summary>The count on show, which trails the record's while carrots are in the air.</summary>
        public int carrotVisualValue;
        public Caption carrotsTMP = null!;
        public Node carrotIcon = null!;
        public InputFeedback carrotFlyTarget = null!;

        /// <summary>Always shown, above the pages: the home of whatever flies across the screen.</summary>
        public Node effects = null!;
        public Node achievementPopUp = null!;
        public Image achievementIcon = null!;
        public Caption achievementTitleTMP = null!;

        public Node fadeObject = null!;
        public Popup exitAppPromptObj = null!;

        public Node carrotAnim => UITopGroup;

        public Node UIBottomAnim => UIBottomGroup;
    }
}
