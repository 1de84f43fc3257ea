using System.Text.RegularExpressions;

namespace Wanders.Game.Qa;

public sealed partial class CheatsManager
{
    public const string UsesKey = "CEMS";

    /// <summary>Holds counts that could not be read, until the tools are unlocked again.</summary>
    public const string DamagedUsesKey = "CEMS_Damaged";

    /// <summary>How often each server cheat was redeemed on this device.</summary>
    public static Dictionary<string, int> cheats { get; private set; } = [];

    // Snapshots are deleted only on certainty: damaged counts may have held the unlock code, and so may any counts when
    // this start was not told the code.
    private static bool IsKnownToBeLocked =>
        !Prefs.HasKey(DamagedUsesKey) && (QaSettings.UnlockCode is not null || cheats.Count == 0);

    /// <summary>A parameter that the server had no value for.</summary>
    [GeneratedRegex(@"%%\d%%")]
    private static partial Regex Placeholder { get; }

    /// <summary>Applies a cheat body: its variables, then its calls. A call that throws ends it there, uncounted.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is no cheat body.</exception>
    public static void RedeemJSONCheats(string JSON, string? cheat)
    {
        var body = FieldJson.Read<CheatDefinition.cheat>(JSON) ?? throw new System.Text.Json.JsonException("The cheat is empty.");
        Log.Info("Success");
        if (Placeholder.Matches(JSON) is { Count: > 0 } missing)
        {
            QaToast.Complain($"Missing parameters: {string.Join(',', missing)} in the cheat {cheat}", isLong: true);
            return;
        }
        VariableStore.VariablesAssimilation(body.Variables);
        foreach (var call in body.Methods?.OfType<CheatMethodInvokeInfo>() ?? [])
            CheatMethodInvoker.Invoke(call);
        if (!string.IsNullOrEmpty(cheat))
            Quill.CheatsManager?.AddCheatUses(cheat);
    }

    public static int GetCheatUses(string name) => cheats.GetValueOrDefault(name);

    public static bool CheckRegisterTesterDevice(out Dictionary<string, int> uses) =>
        IsUnlocked(uses = ReadUses()) && IsRegistered;

    /// <summary>The trimmed fields of the text's first CSV row, also joined by bare commas; null if it has none.</summary>
    public static List<string>? CleanParameters(string? parameter, out string clean)
    {
        var fields = CsvReader.Parse(parameter ?? "").FirstOrDefault()?.ConvertAll(text => text.Trim());
        clean = string.Join(',', fields ?? []);
        return fields;
    }

    public void AddCheatUses(string name)
    {
        cheats[name] = GetCheatUses(name) + 1;
        Prefs.SetString(UsesKey, FieldJson.Write(cheats));
        if (IsUnlocked(cheats) && SHDB is null)
        {
            Prefs.DeleteKey(DamagedUsesKey);
            StartSnapshots();
        }
    }

    private static bool IsUnlocked(Dictionary<string, int> uses) => QaSettings.UnlockCode is { } code && uses.ContainsKey(code);

    private static Dictionary<string, int> ReadUses()
    {
        string stored = Prefs.GetString(UsesKey, "{}");
        if (FieldJson.ReadOrNull<Dictionary<string, int>>(stored) is { } uses)
            return uses;
        Log.Error($"{UsesKey} is damaged; its text is kept under {DamagedUsesKey}");
        Prefs.SetString(DamagedUsesKey, stored);
        return [];
    }
}
