/*
 * Gives sample cheats and a component that exercises the whole path. GetMethodsInfo collects the
 * catalogue and logs it as JSON; InvokeMethod picks one sample from it, packs arguments into
 * invoke infos and runs them through CheatMethodInvoker. The methods and infos used stay in public
 * fields for inspection.
 */
using System.Text.Json;

namespace Wanders.Game.Qa;

/// <summary>Shows how a cheat class is written. Its cheats only log.</summary>
[CheatClass("F95DD097-01B6-49FE-9173-C8303DAE263C", "Test Cheats Class Description")]
public sealed class TestCheatsDefinition : CheatDefinition
{
    [CheatMethod("8416BA85-7998-49ED-A2A2-C4D50A981F28", "Do Something A Description", false)]
    public static void DoSomethingA() => Log.Error("AAA");

    [CheatMethod("FF902D69-69D3-4F5C-A259-EF62DD380F1A", "Do Something B Description", false)]
    public static void DoSomethingB() => Log.Error("BBB");

    /// <summary>
    /// Parameter types must be ones that CheatMethodInvokeInfo supports, or the cheat drops out of
    /// the catalogue.
    /// </summary>
    [CheatMethod("224A15E3-1B11-46D4-A023-470ACC06A238", "Do Something With Parameters A Description", false)]
    public static void DoSomethingWithParametersA(int integer, string? text) =>
        Log.Error($"AAA with parameters int: {integer}, string: {text}");
}

/// <summary>Logs the catalogue of cheats for whoever writes the server's bodies, and shows how one is called.</summary>
public sealed class TestCheatComponent : Component
{
    public string? exportedJson, importedJson;
    public CheatMethodInfo[] methodsInfo = [];
    public CheatMethodInvokeInfo? methodInvokeInfoA, methodInvokeInfoB;

    /// <summary>
    /// The data sits in public fields, hence IncludeFields; ignoring read-only properties keeps out
    /// twins such as ClassGUID beside classGUID.
    /// </summary>
    private static readonly JsonSerializerOptions Indented =
        new() { IncludeFields = true, IgnoreReadOnlyProperties = true, WriteIndented = true };

    public void GetMethodsInfo()
    {
        methodsInfo = CheatMethodInvoker.GetAllCheatMethods();
        // Any text in exportedJson, even an empty one, turns this log off.
        if (exportedJson is null)
            Log.Error(JsonSerializer.Serialize(new ExportedCheatMethodsData { methods = methodsInfo }, Indented));
    }

    public void InvokeMethod()
    {
        // Fills methodsInfo, so no earlier call is needed.
        GetMethodsInfo();
        // First throws if the sample is missing from the catalogue.
        var method = methodsInfo.First(info => info.MethodName == nameof(TestCheatsDefinition.DoSomethingWithParametersA));
        // The int travels as "System.Int32" with its text and is parsed back to 130 before the
        // call.
        CheatMethodInvoker.Invoke(methodInvokeInfoA = CheatMethodInvoker.GetInvokeInfo(method, 130, "Hola prro"));
        CheatMethodInvoker.Invoke(methodInvokeInfoB = CheatMethodInvoker.GetInvokeInfo(method, 214341, "Tobug prro"));
    }
}

public sealed class ExportedCheatMethodsData
{
    /// <summary>
    /// The field's name becomes the JSON key, so renaming it changes the export.
    /// </summary>
    public CheatMethodInfo[] methods = [];
}

public sealed class ImportedCheatMethodsData
{
    public CheatMethodInvokeInfo[] methods = [];
}
