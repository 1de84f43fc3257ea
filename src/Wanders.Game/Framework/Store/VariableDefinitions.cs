/*
 * Builds the table of variable definitions, and a separate map that leads the older format's names
 * to the same ids. Each call returns new objects. The controller's indexes stay empty until its
 * Reindex runs, and a variable is entered in its collection only if its collection name matches a
 * listed one.
 */
using static Wanders.Game.Framework.PersistentTypeData;

namespace Wanders.Game.Framework;

/// <summary>The store's variables. Values are stored under the ids, so an id never changes.</summary>
internal static class VariableDefinitions
{
    /// <summary>
    /// The ids with a constant are those that both tables need, so that an old value lands on the
    /// current variable.
    /// </summary>
    public const string NameId = "c3ef3f30-2d12-47bb-824d-eb53d1d46b3a";
    public const string DateId = "2b193a9e-4e8b-48db-afc0-2e3c5e04a768";
    public const string DaysId = "3d69df4e-4e87-4b92-b3c0-9a9848945ee3";
    public const string User = "User";

    private const string Sandbox = "Sandbox";
    /// <summary>
    /// The text of DateTime.MinValue, which a date reads as until one is stored.
    /// </summary>
    private const string Never = "0001-01-01 00:00:00.0000000";

    /// <summary>
    /// The nested braces add to lists the controller has already created, which is how its readonly
    /// fields can be filled here. Defaults are text and must convert to the variable's kind, as
    /// "0.5" does for a Float, or reading them throws. For kind Null the text is JSON, and an empty
    /// one reads as no record.
    /// </summary>
    public static SaveController Current() => new()
    {
        Collections =
        {
            // The QA menu leaves out the first.
            Collections =
            {
                new(VariableStore.idToDelete) { Description = "Definitions that are on their way out" },
                new(User) { Description = "About whoever plays" },
                new(Sandbox) { Description = "One of each kind, for trying out the tools" },
            },
        },
        Variables =
        {
            new(NameId, User, "Name", TypeData.String, ""),
            new(DateId, User, "Date", TypeData.DateTime, Never),
            new(DaysId, User, "Days", TypeData.Int, "0"),
            new("a1d7fbd0-d6e3-4f0c-bd4a-376bc2495374", User, "Pace", TypeData.Float, "1"),
            new("ee977954-549e-4ae2-870c-b4beae7d37bf", User, "Tester", TypeData.Bool, "False"),
            new("e2de685b-f264-403c-90c2-1dcc5686c742", User, "Distance", TypeData.Double, "0"),
            new("46e7c3d8-9e1d-45d7-a3bc-b3a8600f1776", User, "Note", TypeData.Null, ""),

            new("d6a8d2e9-4156-44dc-8637-4a5ec1d31d6f", Sandbox, "Count", TypeData.Int, "0"),
            new("2cc3fc56-92e9-4855-a40d-edcc5c4bc0fb", Sandbox, "Ratio", TypeData.Float, "0.5"),
            new("b54e45d9-985c-4783-9454-b7f85025b11e", Sandbox, "Text", TypeData.String, "Hello"),
            new("eef5c0e3-8729-4249-94e5-640eb8ef9bc8", Sandbox, "Flag", TypeData.Bool, "False"),
            new("367d2469-ae3a-4511-bae4-a07943473db5", Sandbox, "Moment", TypeData.DateTime, Never),
            new("aaa102f2-5ed1-482a-894d-fd054fda113c", Sandbox, "Amount", TypeData.Double, "0"),
            new("d300a128-e797-4d0f-a1b4-bc64a95a3619", Sandbox, "Record", TypeData.Null, ""),
        },
    };

    /// <summary>The older format knew variables by name; this gives each name its id.</summary>
    public static OldSave Older() => new()
    {
        DataBase =
        {
            m_keys = [User],
            m_values =
            [
                new()
                {
                    // Keys and ids run in parallel, so the third key, "Days", belongs to the third
                    // value, DaysId; insert or remove them in pairs.
                    Collection =
                    {
                        m_keys = ["Name", "Date", "Days"],
                        m_values = [new() { idData = NameId }, new() { idData = DateId }, new() { idData = DaysId }],
                    },
                },
            ],
        },
    };
}
