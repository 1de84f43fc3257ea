/*
 * Searches the loaded assemblies by reflection for subclasses of CheatDefinition, and a class for
 * its marked static methods. A lookup by GUID goes through such a list and returns the first
 * match, or null. Callers resolve the class first and then the method inside it.
 */
using System.Reflection;

namespace Wanders.Game.Qa;

/// <summary>Finds cheat classes and methods. Nothing is cached, because only a tester's action ever asks.</summary>
public static class CheatSystemUtility
{
    private static readonly Assembly Game = typeof(CheatDefinition).Assembly;

    /// <summary>
    /// Metadata tokens can be compared only within one module, so types are sorted per assembly,
    /// before the lists are joined. A class without a CheatClass attribute is listed too, but no
    /// GUID finds it.
    /// </summary>
    public static Type[] GetAllCheatClasses() =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies().Where(CanHoldCheats)
            .SelectMany(assembly => assembly.GetTypes().OrderBy(type => type.MetadataToken))
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(CheatDefinition))),
    ];

    /// <summary>
    /// Each method returned carries the attribute, which lets callers read it without a null check.
    /// DeclaredOnly leaves inherited methods to the class that declares them.
    /// </summary>
    public static MethodInfo[] GetAllCheatMethods(Type cheatClass) =>
    [
        .. cheatClass.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Where(method => GetAttributteFromMethod(method) is not null)
            .OrderBy(method => method.MetadataToken),
    ];

    public static CheatClassAttribute? GetAttributteFromClass(Type cheatClass) =>
        cheatClass.GetCustomAttributes<CheatClassAttribute>().FirstOrDefault();

    public static CheatMethodAttribute? GetAttributteFromMethod(MethodInfo method) =>
        method.GetCustomAttributes<CheatMethodAttribute>().FirstOrDefault();

    public static Type? GetClassByGuid(string? guid) =>
        Array.Find(GetAllCheatClasses(), type => Matches(GetAttributteFromClass(type)?.GUID, guid));

    /// <summary>
    /// The attribute is set exactly when a class is returned.
    /// </summary>
    public static Type? GetClassByGuid(string? guid, out CheatClassAttribute? attribute)
    {
        var type = GetClassByGuid(guid);
        attribute = type is null ? null : GetAttributteFromClass(type);
        return type;
    }

    public static MethodInfo? GetMethodInfoByGuid(Type classType, string? guid) =>
        Array.Find(GetAllCheatMethods(classType), method => Matches(GetAttributteFromMethod(method)?.GUID, guid));

    public static MethodInfo? GetMethodInfoByGuid(Type classType, string? guid, out CheatMethodAttribute? attribute)
    {
        var method = GetMethodInfoByGuid(classType, guid);
        attribute = method is null ? null : GetAttributteFromMethod(method);
        return method;
    }

    /// <summary>
    /// Case is ignored because declared GUIDs come in both cases. A missing attribute or a null
    /// GUID matches nothing.
    /// </summary>
    private static bool Matches(string? declared, string? wanted) =>
        declared?.Equals(wanted, StringComparison.OrdinalIgnoreCase) == true;

    // Listing the types of every library would be slow, and fails for some of them.
    private static bool CanHoldCheats(Assembly assembly) =>
        assembly == Game || Array.Exists(assembly.GetReferencedAssemblies(), name => name.FullName == Game.FullName);
}
