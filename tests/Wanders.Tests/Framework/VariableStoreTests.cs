/*
 * Tests the store of typed variables, which live in memory and are written as one JSON list to the
 * preference key CollectionN. A variable is found by its id or by a path of collection and name,
 * such as User:Days. Changes mark the store dirty and are written after a pause, on loss of focus,
 * on quitting or by Serialize. Relaunch quits and starts the same player, so only what was written
 * survives. The tests compare the stored text exactly, so its order and format matter too.
 */
using System.Globalization;
using static Wanders.Game.Framework.VarOperations;

namespace Wanders.Tests;

public sealed class VariableStoreTests : IDisposable
{
    private const string DaysId = "3d69df4e-4e87-4b92-b3c0-9a9848945ee3", NameId = "c3ef3f30-2d12-47bb-824d-eb53d1d46b3a";
    private const string SevenDays = $$"""[{"value":"7","IdVariable":"{{DaysId}}"}]""";
    /// <summary>
    /// The older layout pairs keys with values by position. Only User:Days has a definition today;
    /// User:Hat lacks a variable and Gone lacks a whole collection, so both must be skipped.
    /// </summary>
    private const string Older = """
        {"DataBase":{"m_keys":["User","Gone"],"m_values":[
          {"Collection":{"m_keys":["Days","Hat"],"m_values":[{"Type":0,"defaultData":"7"},{"defaultData":"red"}]}},
          {"Collection":{"m_keys":["Days"],"m_values":[{"defaultData":"1"}]}}]}}
        """;

    private readonly Player player = new Player().Launch("TimeTest");

    private static string Stored => Prefs.GetString("CollectionN");

    /// <summary>
    /// Looked up on each use, because a relaunch or RestartCollection replaces the variable objects
    /// and a kept one would be out of date.
    /// </summary>
    private static VariableBase Days => Variable("User:Days");

    public void Dispose() => player.Dispose();

    [Fact]
    public void ARunOfChangesIsWrittenThreeSecondsAfterTheLast()
    {
        Days.SetValue(6);
        player.Wait(2);
        // This change starts the three seconds again. At 2.9 seconds after it the backup is still
        // the empty list, and at 3.05 the text has been written with the last value only.
        Days.SetValue(7);
        player.Wait(2.9f);
        Assert.Equal("[]", VariableStore.MakeBackup());
        player.Wait(0.15f);
        Assert.Equal(SevenDays, Stored);
        Assert.False(SaveController.dirty);
    }

    [Fact]
    public void LeavingTheWindowOrClosingItWritesAtOnce()
    {
        Days.SetValue(7);
        // Losing focus writes without waiting for the three seconds. Below, quitting does the same
        // for the 8.
        player.Stage.SetFocused(false);
        Assert.Equal(SevenDays, Stored);
        Days.SetValue(8);
        Relaunch();
        Assert.Equal(8, Days.GetValue<int>());
    }

    [Fact]
    public void TypedValuesSurviveARestartUnderAGermanLocale()
    {
        var german = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        // The extra ticks fill all seven decimals of a second, so a format that drops any of them
        // would fail the comparison.
        var moment = new DateTime(2026, 3, 4, 5, 6, 7).AddTicks(1234567);
        CultureInfo.CurrentCulture = german;
        VariableStore.SetPersistentVariable("User", "Pace", 2.5f);
        VariableStore.SetPersistentVariable("User:Note", new genericClass("é\""));
        TestSaveManager.Date.Value = moment;
        Relaunch();
        // Set again so that reading, like writing, is tried with a decimal comma in force. The
        // stored text must use a point all the same, or 2.5 could come back as another number.
        CultureInfo.CurrentCulture = german;
        Assert.Equal(("2.5", "2026-03-04 05:06:07.1234567"), (Variable("User:Pace").Value, Variable("User:Date").Value));
        // A part after the second colon is ignored, so this still finds User:Pace.
        Assert.Equal(2.5f, VariableStore.GetPersistentVariable("User:Pace:ignored", 0f));
        Assert.Equal(moment, TestSaveManager.Date.Value);
        Assert.Equal(new genericClass("é\""), Variable("User:Note").GetValue<genericClass>());
    }

    [Fact]
    public void DefaultsAndMismatchedTypes()
    {
        // A known variable that was never set gives its own default, 0, and not the 9 passed in. A
        // name without its collection is not found, so the 9 is returned. The flag is true in both
        // cases.
        Assert.Equal((0, true), (VariableStore.GetPersistentVariable(DaysId, out bool def, 9), def));
        Assert.Equal((9, true), (VariableStore.GetPersistentVariable("Days", out def, 9), def));
        VariableStore.SetPersistentVariable("User:Days", new genericClass("x"));
        VariableStore.SetPersistentVariable("User:Note", 1);
        Days.SetValue(Player.Noon);
        Assert.Contains("Invalid Cast in Days!!!", player.LogLines);
        // A value that cannot be converted is logged and dropped, and leaves nothing to write. A
        // number of another type is accepted: 2.4 is stored as 2.
        Assert.False(SaveController.dirty);
        Days.SetValue(2.4);
        Assert.Equal((2, false), (Days.GetValue<int>(out def), def));
    }

    /// <summary>
    /// A null result means the operation is refused and the value stays, as with division by zero,
    /// overflow, or arithmetic on a Text that merely looks like a number. Whole-number results are
    /// cut toward zero: 3 times -1.5 is -4.5 and gives -4, and 7 / 2 gives 3. A remainder takes the
    /// sign of the left side. Assign does not check the type, so Count accepts abc. The unknown
    /// operation 9 succeeds without effect, while -2 is refused.
    /// </summary>
    [Theory]
    [InlineData("Count", "5", Negation, "", "-5")]
    [InlineData("Count", "0", Negation, "", "0")]
    [InlineData("Flag", "true", Negation, "", "False")]
    [InlineData("Count", "5", Assign, "abc", "abc")]
    [InlineData("Text", "x", Reset, "", "Hello")]
    [InlineData("Ratio", "0.1", Addition, "0.2", "0.3")]
    [InlineData("Amount", "1", Subtraction, "2.5", "-1.5")]
    [InlineData("Count", "3", Multiplication, "-1.5", "-4")]
    [InlineData("Count", "7", Division, "2", "3")]
    [InlineData("Count", "-7", Modulus, "3", "-1")]
    [InlineData("Count", "2", Exponentiation, "10", "1024")]
    [InlineData("Count", "16", Floor, "2", "4")]
    [InlineData("Count", "7", (VarOperations)9, "1", "7")]
    [InlineData("Text", "5", Negation, "", null)]
    [InlineData("Text", "5", Addition, "1", null)]
    [InlineData("Count", "7", Addition, "many", null)]
    [InlineData("Count", "7", Division, "0", null)]
    [InlineData("Count", "2147483647", Addition, "1", null)]
    [InlineData("Count", "7", (VarOperations)(-2), "1", null)]
    public void OperationsGiveTheirResultOrChangeNothing(
        string name, string from, VarOperations operation, string operand, string? to)
    {
        var variable = Variable($"Sandbox:{name}");
        variable.Value = from;
        bool valid = VariableStore.ApplyOperation(variable, new() { operation = operation, value = operand });
        Assert.Equal((to is not null, to ?? from), (valid, variable.Value));
    }

    [Fact]
    public void ABatchGoesOnPastWhatItCannotApply()
    {
        // The first entry names no variable and the second has a value that cannot be used. Both
        // are passed over, the third is applied, and the batch still reports success.
        Assert.True(VariableStore.JSONAssimilation($$"""
            {"Variables":[{"idVariable":"nonsense"},{"idVariable":"{{DaysId}}","value":"x","operation":2},
                          {"idVariable":"{{DaysId}}","value":"4","operation":2}]}
            """));
        Assert.Equal("4", Days.Value);
    }

    /// <summary>
    /// Case is ignored. At the start, the key is matched against the whole path, colon included;
    /// otherwise it is looked for within the name alone, which is why ":days" finds nothing. An
    /// empty key matches everything of the given type.
    /// </summary>
    [Theory]
    [InlineData("user:da", true, null, "User:Date User:Days")]
    [InlineData("ount", false, null, "Sandbox:Count Sandbox:Amount")]
    [InlineData("ount", true, null, "")]
    [InlineData(":days", false, null, "")]
    [InlineData("sand", true, typeof(string), "Sandbox:Text Sandbox:Record")]
    [InlineData("", true, typeof(int), "User:Days Sandbox:Count")]
    public void Search(string key, bool atStart, Type? type, string paths) =>
        Assert.Equal(paths, string.Join(' ', VariableStore.GetPersistentVariableMatchWith(key, atStart, type)));

    [Fact]
    public void OnlyASoundBackupIsRestored()
    {
        Days.SetValue(1);
        List<string> heard = [];
        VariableStore.OnDeserializeSave += () => heard.Add("loaded");
        VariableStore.OnSaveRestoreBackUp += () => heard.Add("restored");
        // Each text fails at a different point: not JSON, not a list, wrong entries, an id that is
        // not one, and a good list without its closing bracket.
        string[] unsound = ["", "null", "{}", "[1]", "[null]", """[{"value":"1","IdVariable":"x"}]""", SevenDays[..^1]];
        foreach (string bad in unsound)
            Assert.False(VariableStore.RestoreBackup(bad));
        // A refused backup changes neither the stored text nor the value in memory. It raises no
        // event either, as the list heard below holds one pair only.
        Assert.Equal(("[]", "1"), (Stored, Days.Value));

        Assert.True(VariableStore.RestoreBackup(SevenDays));
        Assert.Equal("7", Days.Value);
        Assert.Equal(["loaded", "restored"], heard);
    }

    [Fact]
    public void AValueKeepsItsPlaceAndOneWithoutADefinitionIsKeptAsItIs()
    {
        const string Stranger = """{"value":"kept","IdVariable":"0000002a-0000-0000-0000-000000000000"}""";
        // SevenDays[1..] drops the opening bracket and keeps the closing one, so the two entries
        // form one list. It must be set before Days is first used, which is when the store is
        // read.
        Prefs.SetString("CollectionN", $"[{Stranger},{SevenDays[1..]}");
        Days.SetValue(8);
        Variable("User:Name").Value = null;
        Days.SetValue(9);
        VariableStore.Serialize();
        // The entry with an unknown id is written back unchanged in its place. Days keeps its
        // second place although it was changed again after Name, and a null value is written as
        // null.
        Assert.Equal($$"""[{{Stranger}},{"value":"9","IdVariable":"{{DaysId}}"},{"value":null,"IdVariable":"{{NameId}}"}]""", Stored);
    }

    [Fact]
    public void GlobalsLiveInMemoryOnly()
    {
        VariableStore.SetGlobalVar("mood", 3);
        VariableStore.SetGlobalVar("mood", 4);
        VariableStore.SetGlobalVar<string?>("none", null);
        // A global stored as null exists and is returned as null, so the fallback is used only for
        // a name that was never set. It has no type to report.
        Assert.Equal((4, 9, null), (VariableStore.GetGlobalVar("mood", 0), VariableStore.GetGlobalVar("absent", 9),
            VariableStore.GetGlobalVar<string?>("none", "x")));
        Assert.Equal(("4", typeof(int), null), (VariableStore.GetStringGlobalVar("mood"), VariableStore.GetGlobalType("mood"),
            VariableStore.GetGlobalType("none")));
        Assert.Equal((true, false), (VariableStore.ExistVar("none"), VariableStore.ExistVar("absent")));
        // Unlike a stored variable, which logs a mismatch, a global read as the wrong type throws.
        Assert.Throws<InvalidCastException>(() => VariableStore.GetGlobalVar("mood", ""));
        Relaunch();
        Assert.False(VariableStore.ExistVar("mood"));
    }

    [Fact]
    public void KeysCollectionsAndARestartFromStorage()
    {
        Assert.Equal(["User:Days", "Sandbox:Count"], VariableStore.GetAllVariablesKeys(typeof(int)).Keys);
        Assert.Equal(DaysId, VariableStore.GetAllVariablesKeys()["User:Days"]);
        // Collection names are matched with their case, unlike in the search.
        Assert.Equal((true, false), (VariableStore.ExistCollection("Sandbox"), VariableStore.ExistCollection("sandbox")));

        var before = Days;
        Days.SetValue(5);
        VariableStore.Serialize();
        Days.SetValue(6);
        // Reading the storage again discards the unwritten 6 and builds new variable objects. The
        // write that was pending must not bring the 6 back three seconds later.
        VariableStore.RestartCollection();
        Assert.Equal("5", Days.Value);
        Assert.NotSame(before, Days);
        player.Wait(3.1f);
        Assert.Equal($$"""[{"value":"5","IdVariable":"{{DaysId}}"}]""", Stored);
    }

    [Fact]
    public void AHandleEqualsAnotherHandleOrAPlainValue()
    {
        var (a, b) = (new PersistentVariable<int>(DaysId, "User", "Days", 0), new PersistentVariable<int>(DaysId, "", "", 1));
        a.Value = 3;
        // Handles with the same id are equal whatever their names and defaults. The static type of
        // the argument decides the comparison: passed as an object, the other handle is not equal,
        // a boxed int 3 is, and a long 3 is not.
        Assert.Equal((true, false, true, false), (a.Equals(b), a.Equals((object)b), a.Equals((object)3), a.Equals((object)3L)));

        var ghost = new PersistentVariable<int>("0000002a-0000-0000-0000-000000000000", "User", "Ghost", 5);
        // Clears the dirty mark left by a, so that the check below speaks for ghost alone. With no
        // definition behind it, ghost keeps giving its default and ignores what is set.
        VariableStore.Serialize();
        ghost.Value = 9;
        Assert.Equal((5, "", false), (ghost.Value, ghost.ToString(), SaveController.dirty));
    }

    [Fact]
    public void ADamagedStoreKeepsWhatCanBeReadAndSetsTheTextAside()
    {
        string damaged = """[{"value":"1","IdVariable":"x"},""" + SevenDays[1..];
        Prefs.SetString("CollectionN", damaged);
        // Days.Value must be read first, since that loads the store. The load drops the bad entry,
        // writes the sound ones back and keeps the damaged text under its own key.
        Assert.Equal(("7", SevenDays, damaged), (Days.Value, Stored, Prefs.GetString(VariableStore.DamagedValuesKey)));
    }

    [Fact]
    public void AnOlderProfileIsCarriedOverOnceAndWrittenAtOnce()
    {
        Prefs.SetString("Collection", Older);
        VariableStore.Initialize();
        // The converted values are written at once, the old text moves to OldCollection and its
        // former key is removed. Without that removal the next launch would convert it again and
        // overwrite the 8 set below.
        Assert.Equal((SevenDays, Older, false), (Stored, Prefs.GetString("OldCollection"), Prefs.HasKey("Collection")));
        Assert.Contains(player.LogLines, line => line.StartsWith("The Variable \"User:Hat\" don't exist"));
        Assert.Contains(player.LogLines, line => line.StartsWith("The Collection \"Gone:Days\" don't exist"));

        Days.SetValue(8);
        Relaunch();
        Assert.Equal("8", Days.Value);
        // Restoring brings the old profile back as the source, so after the relaunch its 7
        // replaces the 8.
        VariableStore.RestoreOldSave();
        Relaunch();
        Assert.Equal("7", Days.Value);
    }

    [Theory]
    [InlineData("not JSON")]
    [InlineData("""{"DataBase":{"m_keys":["User"],"m_values":[null]}}""")]
    public void AMalformedOlderProfileIsLeftAlone(string text)
    {
        Prefs.SetString("Collection", text);
        VariableStore.Initialize();
        // Text that cannot be converted stays under its old key, and nothing is written from it.
        Assert.Equal((text, "[]"), (Prefs.GetString("Collection"), Stored));
    }

    [Fact]
    public void TheDemonstrationWritesItsVariables()
    {
        Relaunch("TestSaveManager");
        player.Tap("Add a day");
        Assert.Equal(1, TestSaveManager.Days.Value);
        // Exactly one such line may be logged, so the tap has led to a single write.
        Assert.Single(player.LogLines, "Remaking File");
        player.TakePicture("store");
        player.Press(Key.Keypad0);
        Assert.Equal(0, TestSaveManager.Days.Value);
    }

    /// <summary>
    /// An unknown path gives null here despite the mark, and the test then fails where the result
    /// is used.
    /// </summary>
    private static VariableBase Variable(string path) => VariableStore.GetPersistentVariableBase(path)!;

    private void Relaunch(string scene = "TimeTest")
    {
        player.Quit();
        player.Launch(scene);
    }
}
