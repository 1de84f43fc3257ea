/*
 * Builds the stall for the cricket fight and, while doing so, fills in the fields the game works
 * with: Corner sets a team's anim and hpSlider, and each BetButton hands out the node that
 * PlaceBet shows or hides as betObj.
 */
namespace Wanders.Game.Activities;

internal static class CricketBattleLayout
{
    public static Booth Build(CricketBattle game)
    {
        var host = new Host("genji", new(
            "Red or blue? Back your cricket. They are the best of friends after.",
            "Yours is the champion! {0} carrots.",
            "Yours is having a little lie-down.",
            "A brave bout. She will get extra cucumber.",
            "He says the lanterns were in his eyes."));
        return new(game, "Cricket Battle", "games/wall-lanterns", "games/table-lanterns",
            host, game.StartBattle, game.CloseMiniGame)
        {
            OnTable =
            [
                new Sprite("games/cricket-ring") { Y = -110 },
                Corner(game.redTeam, "games/cricket-red", Palette.Tomato, side: -1),
                Corner(game.blueTeam, "games/cricket-blue", Palette.Sky, side: 1),
            ],
            OnShelf =
            [
                new BetButton("Red", "", CricketBattle.Win, Palette.Tomato, game.BetRed, out game.redTeam.betObj) { Width = 440 },
                new BetButton("Blue", "", CricketBattle.Win, Palette.Sky, game.BetBlue, out game.blueTeam.betObj) { Width = 440 },
            ],
        };
    }

    /// <summary>
    /// Everything is placed for the left corner and the parent does the mirroring. Side -1 gives a
    /// scale of 1; side 1 gives -1, so the cricket at x = -190 appears at 190, facing left.
    /// </summary>
    private static Node Corner(CricketBattle.CricketTeam team, Picture picture, Colour colour, int side)
    {
        var cricket = new Cricket(picture) { Position = new(-190, -150) };
        team.anim = cricket.Animator;
        // Max is the constant that hp starts from, so UpdateSlider can copy health over without
        // scaling it.
        team.hpSlider = new ProgressBar(colour) { Max = CricketBattle.FullHealth, Position = new(-240, 270), Width = 360 };
        return new Node
        {
            Scale = new(-side, 1),
            Children = [team.hpSlider, new Image("ui/heart", 84) { Position = new(-440, 270) }, cricket],
        };
    }
}
