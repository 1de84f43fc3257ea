/*
 * Holds the frame in which checks on the whole content run. All finds the subclasses in this
 * assembly by reflection, and Run creates one, hands it the content, calls its Check and returns
 * the errors that Expect gathered. A new rule therefore needs no registration, only a
 * parameterless constructor.
 */
namespace Wanders.Tests.Content.Check;

/// <summary>Something that the game takes for granted about its content, and that no single field can show.</summary>
public abstract class ContentRule
{
    private readonly List<ContentError> errors = [];

    protected GameContent Content { get; private set; } = null!;

    protected IEnumerable<PlaceData> Places => Content.Places.Values;

    protected IEnumerable<FixtureData> Fixtures => Places.SelectMany(place => place.Fixtures);

    public static IEnumerable<Type> All =>
        typeof(ContentRule).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ContentRule)));

    public static IReadOnlyList<ContentError> Run(Type rule, GameContent content)
    {
        // Content is set after construction, so a rule's constructor and field initialisers must
        // not read it.
        var instance = (ContentRule)Activator.CreateInstance(rule)!;
        instance.Content = content;
        instance.Check();
        return instance.errors;
    }

    protected static Origin Table(string name) => new(ContentReader.TableFile(name));

    protected abstract void Check();

    protected void Expect(bool holds, Origin origin, string otherwise)
    {
        if (!holds)
            errors.Add(origin.Error(otherwise));
    }

    protected void ExpectUnique<T>(IEnumerable<T> things, Func<T, object> key, Func<T, Origin> origin, string what)
    {
        // The first of a group passes and each later one is reported, so three alike give two
        // errors.
        foreach (var same in things.GroupBy(key))
        {
            foreach (var again in same.Skip(1))
                Expect(false, origin(again), $"{what} '{same.Key}' is also at {origin(same.First())}");
        }
    }
}
