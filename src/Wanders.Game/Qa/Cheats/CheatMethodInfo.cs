/*
 * Copies what reflection and the attributes say about one cheat method into plain fields that can
 * be serialised. One constructor takes a class and method already found; the other finds them by
 * GUID through CheatSystemUtility. Both end in Initialize, which fills the fields.
 * CheatMethodInvoker builds its catalogue from these objects and takes the two GUIDs back out of
 * them to make a call.
 */
using System.Reflection;
using System.Text.Json.Serialization;

namespace Wanders.Game.Qa;

/// <summary>One cheat, described for menus and exports.</summary>
public sealed class CheatMethodInfo
{
    public string classGUID = "", className = "", classDescription = "";
    public string methodGUID = "", methodName = "", methodDescription = "";
    public bool isInternal;
    public ParameterInfo[] parameters = [];

    public CheatMethodInfo(
        Type classType, CheatClassAttribute classAttribute, MethodInfo method, CheatMethodAttribute methodAttribute,
        bool isInternal) =>
        Initialize(classType, classAttribute, method, methodAttribute, isInternal);

    /// <exception cref="ArgumentException">A GUID is unknown.</exception>
    public CheatMethodInfo(string classGuid, string methodGuid, bool isInternal)
    {
        var type = CheatSystemUtility.GetClassByGuid(classGuid, out var classAttribute)
            ?? throw new ArgumentException($"There's no Cheat Class with the GUID {classGuid}");
        // The search covers only the type found above, so the class must be resolved first.
        var method = CheatSystemUtility.GetMethodInfoByGuid(type, methodGuid, out var methodAttribute)
            ?? throw new ArgumentException($"There's no Cheat Method in the class {type.Name} with the GUID {methodGuid}");
        // The attributes cannot be null here: a GUID matches only where an attribute declares it.
        Initialize(type, classAttribute!, method, methodAttribute!, isInternal);
    }

    public string ClassGUID => classGUID;

    public string ClassName => className;

    public string ClassDescription => classDescription;

    public string MethodGUID => methodGUID;

    public string MethodName => methodName;

    public string MethodDescription => methodDescription;

    public bool IsInternal => isInternal;

    /// <summary>
    /// A serialiser that includes fields already writes the list from its field; without this it
    /// could appear twice.
    /// </summary>
    [JsonIgnore]
    public ParameterInfo[] Parameters => parameters;

    private void Initialize(
        Type type, CheatClassAttribute classAttribute, MethodInfo method, CheatMethodAttribute methodAttribute, bool isInternal)
    {
        (classGUID, className, classDescription) = (classAttribute.GUID, type.Name, classAttribute.Description);
        (methodGUID, methodName, methodDescription) = (methodAttribute.GUID, method.Name, methodAttribute.Description);
        // Taken from the caller, not from methodAttribute, so whoever constructs this decides the
        // flag.
        this.isInternal = isInternal;
        parameters = [.. method.GetParameters().Select(parameter => new ParameterInfo(parameter))];
    }

    /// <summary>
    /// This name hides reflection's own ParameterInfo, which is why that one is written out in
    /// full.
    /// </summary>
    public sealed class ParameterInfo(System.Reflection.ParameterInfo parameter)
    {
        /// <summary>
        /// For an int this is "System.Int32", the form that CheatMethodInvokeInfo looks up, while
        /// type holds just "Int32".
        /// </summary>
        public string internalType = parameter.ParameterType.FullName ?? "";
        public string type = parameter.ParameterType.Name;
        public string name = parameter.Name ?? "";
        public bool hasDefaultValue = parameter.HasDefaultValue;
        /// <summary>
        /// Without the check, a parameter that has no default would pass reflection's DBNull marker
        /// to Write.
        /// </summary>
        public string? defaultValue = parameter.HasDefaultValue ? TextConventions.Write(parameter.DefaultValue) : null;

        public string InternalType => internalType;

        public string Type => type;

        public string Name => name;

        public bool HasDefaultValue => hasDefaultValue;

        public string? DefaultValue => defaultValue;
    }
}
