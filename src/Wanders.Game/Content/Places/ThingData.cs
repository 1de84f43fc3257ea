namespace Wanders.Game.Content;

/// <summary>Something that stands in a place, or in one of its activities.</summary>
public abstract class ThingData(Field thing)
{
    public enum Motions { None, Sway, Swing, Bob, Drift, Spin, Twinkle, Flutter, Rise }

    public Origin Origin { get; } = thing.Origin;

    /// <summary>Its foot point; within an activity, from the activity's own point.</summary>
    public Vector2 At { get; } = thing["at"].Point(or: Vector2.Zero);
    public float Scale { get; } = thing["scale"].Number(or: 1);
    public bool Flip { get; } = thing["flip"].Flag();
    public Motions Motion { get; } = thing["motion"].Choice<Motions>(or: Motions.None);

    /// <summary>Drawn behind the other things, however low it stands.</summary>
    public bool Behind { get; } = thing["behind"].Flag();

    /// <summary>Drawn over the other things, however high it stands.</summary>
    public bool InFront { get; } = thing["inFront"].Flag();
    public TimeRange Hours { get; } = thing["hours"].Hours(or: TimeRange.Always);
    public IReadOnlyList<Requirement> Requirements { get; } = thing["requires"].Requirements();

    /// <summary>Its requirements are looked at once, as the place opens, rather than each time it is shown.</summary>
    public bool Once { get; } = thing["once"].Flag();

    /// <summary>The weekdays it is out on; every day when left out.</summary>
    public IReadOnlyList<DayOfWeek> Days { get; } = thing["days"].List(day => day.Choice<DayOfWeek>());

    /// <summary>A villager who must be friend enough for it to show, and perhaps have given the best friend's present.</summary>
    public FriendGate? Friend { get; } = thing["friendOf"].Optional(friend => new FriendGate(
        friend["name"].EnglishName(CharacterData.Name), friend["atLeast"].Amount(), friend["gift"].Flag()));

    /// <summary>Leaves out anyone who is not in the cast.</summary>
    internal static IReadOnlyList<ThingData> ReadAll(Field things) =>
        [.. things.List(Read).Where(thing => thing is not FigureData { Character: < 0 })];

    private static ThingData Read(Field thing) =>
        thing.Has("mirello") ? new MirelloData(thing)
        : thing.Has("villager") ? new VillagerData(thing)
        : thing.Has("character") ? new CompanionData(thing)
        : new PropData(thing);
}

public sealed record FriendGate(string Name, int AtLeast, bool Gift);

public sealed class PropData(Field thing) : ThingData(thing)
{
    public Picture Art { get; } = thing["art"].Picture();

    /// <summary>An item lying there for the taking, for whoever has none.</summary>
    public int? Pickup { get; } = thing.Has("pickup") ? thing["pickup"].Id(ItemData.Name) : null;

    /// <summary>Shown at night, untinted.</summary>
    public Picture? Lights { get; } = thing["lights"].Optional(lights => lights.Picture());
}

/// <summary>One of the cast.</summary>
public abstract class FigureData(Field thing, int character) : ThingData(thing)
{
    public int Character => character;
    public Picture? Holds { get; } = thing["holds"].Optional(holds => holds.Picture());
}

public sealed class MirelloData(Field thing) : FigureData(thing, CharacterData.Mirello)
{
    public enum Poses { Stand, Walk, Sit, Eat, Sleep, Read, Fish, Cheer }

    public Poses Pose { get; } = thing["mirello"].Choice<Poses>();

    public Picture Art => Picture.Named($"characters/mirello/{Pose}".ToLowerInvariant());
}

/// <summary>Can be talked to.</summary>
public sealed class VillagerData(Field thing) : FigureData(thing, thing["villager"].Id(CharacterData.Name));

/// <summary>Only keeps Mirello company.</summary>
public sealed class CompanionData(Field thing) : FigureData(thing, thing["character"].Id(CharacterData.Name));
