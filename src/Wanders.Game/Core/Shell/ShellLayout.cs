/*
 * Puts the shell's node tree together around one GameManager. The manager is created first as a
 * plain object, so that the feature builders can link their nodes to it, and it joins the tree
 * only in the final entry. Its OnCreate works on those links, the bars among them, and so depends
 * on the builders having run. Children are built in the order written, so a builder can count only
 * on links made by the ones above it.
 */
namespace Wanders.Game.Core;

/// <summary>The shell's scene. Each feature builds its own canvases and links itself to the shell.</summary>
internal static class ShellLayout
{
    public static Node Build()
    {
        var shell = new GameManager();
        // One instance serves both the Audio node and the settings page, so the settings act on
        // the player that is really in the tree.
        var audio = new AudioManager();
        DiaryPictures.Register(GameManager.nightColor);
        return new Node("Shell")
        {
            Children =
            [
                HudLayout.Build(shell),
                OverlayLayout.Build(shell),
                DailyRewardLayout.Build(shell),
                new Node("Audio") { Components = [audio] },

                BugLayout.Popup(shell),
                BugLayout.Hint(shell),

                DialogueLayout.Build(shell),
                MapLayout.Build(shell),
                KioskLayout.Build(shell),

                TutorialLayout.Build(shell),
                FishingLayout.Popup(shell),
                HomecomingLayout.Mask(shell),

                AchievementLayout.Build(shell),
                JournalLayout.Build(shell),
                DiaryLayout.BuildPopUp(shell),
                LetterLayout.Build(shell),

                BagLayout.Build(shell),
                StoreLayout.Build(shell),

                FarmLayout.Build(shell),
                RepairLayout.Build(shell),
                PhotoLayout.Build(shell),

                WingPopUpLayout.Donation(shell),
                WingPopUpLayout.Construction(shell),
                DonationBoxLayout.Build(shell),
                ExhibitLayout.Viewer(shell),

                EventNoticeLayout.Build(shell),

                BlindBoxLayout.Build(shell),
                CashShopLayout.Build(shell),

                SettingsLayout.Build(shell.settings, audio),

                RewardPromptLayout.Build(shell),
                ReviewLayout.Build(shell),

                // Last, so that everything above has been created when the shell starts the game.
                new Node("GameManager") { Components = [shell] },
            ],
        };
    }
}
