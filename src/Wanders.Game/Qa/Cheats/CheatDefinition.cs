namespace Wanders.Game.Qa;

/// <summary>The base of every class that offers cheats. Nested in it is what the cheat server sends for a code.</summary>
public class CheatDefinition
{
#pragma warning disable CS8981 // The server's own name for it.
    public sealed class cheat
#pragma warning restore CS8981
    {
        public VariableStore.OperationOnVariable?[]? Variables;
        public CheatMethodInvokeInfo?[]? Methods;
    }

    public sealed class CheatResponse : CheatsManager.Response
    {
        public jsonMSG? bundle;
    }

    public sealed class jsonMSG
    {
        /// <summary>A <see cref="cheat"/>, as JSON inside the JSON.</summary>
        public string? json;
    }

    public static class CheatResponseParser
    {
        /// <inheritdoc cref="FieldJson.Read"/>
        public static CheatResponse? ParseData(string? text) => FieldJson.Read<CheatResponse>(text);
    }
}

/// <summary>The server's cheat bodies name classes and methods by GUID, so a GUID never changes.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class CheatClassAttribute(string guid, string description) : Attribute
{
    public string GUID => guid;

    public string Description => description;
}

/// <summary>Makes a public static method of a cheat class callable by the server and from the QA menu.</summary>
[AttributeUsage(AttributeTargets.Method)]
public class CheatMethodAttribute(string guid, string description, bool isInternal) : Attribute
{
    public string GUID => guid;

    public string Description => description;

    /// <summary>It belongs to the framework, not to the game.</summary>
    public bool IsInternal => isInternal;
}
