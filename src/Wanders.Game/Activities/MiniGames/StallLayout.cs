/*
 * Puts a minigame's stall into a place and ties it to its booth. The fixture's game picks the art
 * and the booth together, and a click on the stall opens the MiniGame component found on that
 * booth.
 */
namespace Wanders.Game.Activities;

/// <summary>A minigame's stall in the world, and the screen that it opens.</summary>
internal static class StallLayout
{
    public static void Build(PlaceSite site, MiniGameFixture fixture)
    {
        // A game without an arm of its own here becomes the jackpot stall.
        var (art, booth) = fixture.Game switch
        {
            MiniGameFixture.Games.BigOrSmall => ("games/stall-big-or-small", BigOrSmallLayout.Build(new())),
            MiniGameFixture.Games.GuessTheDice => ("games/stall-dice", GuessTheDiceLayout.Build(new())),
            MiniGameFixture.Games.GuessTheJoker => ("games/stall-joker", GuessTheJokerLayout.Build(new())),
            MiniGameFixture.Games.CricketBattle => ("games/stall-crickets", CricketBattleLayout.Build(new())),
            _ => ("games/stall-jackpot", JackPotLayout.Build(new())),
        };
        var game = site.Add(booth).Get<MiniGame>()!;
        site.Stand(new WorldButton($"{fixture.Game}", art, "games/token", Open), fixture);

        void Open()
        {
            AudioManager.PlaySFX("entershop");
            game.OpenMiniGame();
        }
    }
}
