namespace Wanders.Game.Content;

public sealed class DoorFixture(Field fixture) : FixtureData(fixture)
{
    /// <summary>A scene name.</summary>
    public string To { get; } = fixture["to"].Place();
}

public sealed class MiniGameFixture(Field fixture) : FixtureData(fixture)
{
    public enum Games { BigOrSmall, GuessTheDice, GuessTheJoker, CricketBattle, JackPot }

    public Games Game { get; } = fixture["game"].Choice<Games>();
}

public sealed class MuseumCaseFixture(Field fixture) : FixtureData(fixture)
{
    public IReadOnlyList<int> Fish { get; } = fixture["fish"].Ids(FishData.Name);
    public IReadOnlyList<int> Bugs { get; } = fixture["bugs"].Ids(BugData.Name);
}
