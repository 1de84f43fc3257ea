/*
 * Holds the shell's AdsController, which is null until RewardPromptLayout.Build assigns it.
 */
namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    public AdsController adsController = null!;
}
