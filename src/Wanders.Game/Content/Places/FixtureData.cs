namespace Wanders.Game.Content;

/// <summary>
/// Something in a place that opens a part of the game. A kind that needs more than a position has a subclass that reads
/// its further fields, and names it in <see cref="Kinds"/>.
/// </summary>
public class FixtureData(Field fixture)
{
    private static readonly Dictionary<string, Func<Field, FixtureData>> Kinds = new()
    {
        ["adTicketMachine"] = Plain,
        ["airport"] = Plain,
        ["blindBox"] = Plain,
        ["brokenHouse"] = fixture => new BrokenHouseFixture(fixture),
        ["carrotFarm"] = Plain,
        ["chance"] = fixture => new ChanceFixture(fixture),
        ["donationBoard"] = Plain,
        ["door"] = fixture => new DoorFixture(fixture),
        ["egg"] = fixture => new EggFixture(fixture),
        ["eggBoard"] = Plain,
        ["furnitureOffer"] = Plain,
        ["minigame"] = fixture => new MiniGameFixture(fixture),
        ["museumCase"] = fixture => new MuseumCaseFixture(fixture),
        ["museumKeeper"] = Plain,
        ["museumWing"] = fixture => new DoorFixture(fixture),
        ["room"] = fixture => new RoomFixture(fixture),
        ["secretShop"] = fixture => new SecretShopFixture(fixture),
        ["seedShop"] = Plain,
        ["store"] = Plain,
        ["voucherMachine"] = Plain,
    };

    public Origin Origin { get; } = fixture.Origin;
    public string Kind { get; } = fixture["kind"].Word();

    /// <summary>Its foot point.</summary>
    public Vector2 At { get; } = fixture["at"].Point();

    /// <summary>Given when the backdrop draws it, so that the game only marks it.</summary>
    public Vector2? Size { get; } = fixture.Has("size") ? fixture["size"].Point() : null;

    /// <summary>False when a bad key has left it with nothing to stand for.</summary>
    protected virtual bool IsUsable => true;

    /// <summary>Leaves out those that the game could not use.</summary>
    internal static IReadOnlyList<FixtureData> ReadAll(Field fixtures) =>
        [.. fixtures.List(Read).OfType<FixtureData>().Where(fixture => fixture.IsUsable)];

    private static FixtureData? Read(Field fixture)
    {
        if (Kinds.TryGetValue(fixture["kind"].Word(), out var read))
            return read(fixture);

        fixture.Report($"there is no kind of fixture called '{Plain(fixture).Kind}'");
        return null;
    }

    private static FixtureData Plain(Field fixture) => new(fixture);
}
