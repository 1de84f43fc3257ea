namespace Quillmoss.QuillFramework;

// Global variables need no definition, and are never stored.
public static partial class SaveManager
{
    private static readonly Dictionary<string, object?> GlobalVars = [];

    public static void SetGlobalVar<T>(string name, T var) => GlobalVars[name] = var;

    /// <exception cref="InvalidCastException">The variable holds a value of another type.</exception>
    public static T? GetGlobalVar<T>(string name, T Default) =>
        !GlobalVars.TryGetValue(name, out object? value) ? Default : value is null ? default : (T)value;

    public static string? GetStringGlobalVar(string name) => TextConventions.Write(GlobalVars.GetValueOrDefault(name));

    public static Type? GetGlobalType(string name) => GlobalVars.GetValueOrDefault(name)?.GetType();

    public static bool ExistVar(string name) => GlobalVars.ContainsKey(name);
}
