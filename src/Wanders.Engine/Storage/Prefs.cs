/*
 * Forwards each call to whichever store the Store property holds at that moment, so callers need
 * no reference of their own.
 */
namespace Wanders.Engine;

/// <summary>The game's one <see cref="PreferenceStore"/>, within reach of everything. Change it on the main thread.</summary>
public static class Prefs
{
    /// <summary>
    /// Begins as a store without a file, so calls work before one from Open is assigned. Assigning
    /// another carries no values over and does not dispose the old one.
    /// </summary>
    public static PreferenceStore Store { get; set; } = PreferenceStore.InMemory();

    public static bool HasKey(string key) => Store.HasKey(key);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    /// <inheritdoc cref="PreferenceStore.Copy"/>
    public static void Copy(string from, string to) => Store.Copy(from, to);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PreferenceStore.Save"/>
    public static void Save() => Store.Save();
}
