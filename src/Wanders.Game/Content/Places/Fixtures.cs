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

public sealed class SecretShopFixture(Field fixture) : FixtureData(fixture)
{
    public enum Goods { Fish, Bugs }

    public Goods Sells { get; } = fixture["sells"].Choice<Goods>();
}

public sealed class BrokenHouseFixture(Field fixture) : FixtureData(fixture)
{
    /// <summary>A row of <see cref="HouseData"/>.</summary>
    public int House { get; } = fixture["house"].Id(HouseData.Name);

    protected override bool IsUsable => House >= 0;
}

public sealed class EggFixture(Field fixture) : FixtureData(fixture)
{
    public int Item { get; } = fixture["item"].Id(ItemData.Name);

    protected override bool IsUsable => Item >= 0;
}

/// <summary>An item that lies about now and then, for the taking.</summary>
public sealed class ChanceFixture(Field fixture) : FixtureData(fixture)
{
    /// <summary>How saves know it; no other in the game has the same.</summary>
    public int objectNum { get; } = fixture["number"].Amount();
    public int Item { get; } = fixture["item"].Id(ItemData.Name);

    /// <summary>In percent.</summary>
    public int spawnChance { get; } = fixture["chance"].Amount(or: 100);

    /// <summary>The hours for which it stays away once taken.</summary>
    public int spawnInterval { get; } = fixture["interval"].Amount(or: 1);

    protected override bool IsUsable => Item >= 0;
}

/// <summary>A room of a house, to furnish. What it has of its own is drawn over whichever wallpaper it wears.</summary>
public sealed class RoomFixture(Field fixture) : FixtureData(fixture)
{
    /// <summary>Its pivot is the middle of the room.</summary>
    public Picture? Art { get; } = fixture["art"].Optional(art => art.Picture());

    public Picture? Lights { get; } = fixture["lights"].Optional(lights => lights.Picture());
}
