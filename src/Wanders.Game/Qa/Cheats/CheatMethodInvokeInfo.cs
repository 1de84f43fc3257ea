using System.Text.Json.Serialization;

namespace Wanders.Game.Qa;

/// <summary>One call of a cheat with its arguments as text, the form in which the server sends it.</summary>
public sealed class CheatMethodInvokeInfo
{
    public string? classGUID, methodGUID;
    public ParameterInfo[]? parameters;

    // Type names come from the network, so they are looked up here and never handed to the runtime.
    private static readonly Dictionary<string, Func<string?, object?>> Parsers = new()
    {
        ["System.String"] = text => text ?? "",
        ["System.Boolean"] = text => bool.TryParse(text, out bool flag) ? flag : null,
        ["System.Single"] = Parse<float>,
        ["System.Int32"] = Parse<int>,
        ["System.Double"] = Parse<double>,
        ["System.DateTime"] = Parse<DateTime>,
    };

    public CheatMethodInvokeInfo() { }

    public CheatMethodInvokeInfo(string classGUID, string methodGUID, params object[] arguments) =>
        (this.classGUID, this.methodGUID, parameters) = (classGUID, methodGUID, GetArguments(arguments));

    public string? ClassGUID => classGUID;

    public string? MethodGUID => methodGUID;

    [JsonIgnore]
    public ParameterInfo[] Parameters => parameters ?? [];

    public static ParameterInfo[] GetArguments(object[] arguments) =>
        [.. arguments.Select(argument => new ParameterInfo(argument.GetType().FullName, TextConventions.Write(argument)))];

    public Type? GetClassType() => CheatSystemUtility.GetClassByGuid(classGUID);

    public object?[] GetArgumentObjects() => [.. Parameters.Select(parameter => parameter.GetValue())];

    internal static bool Supports(Type type) => Parsers.ContainsKey(type.FullName ?? "");

    private static object? Parse<T>(string? text) where T : IParsable<T> =>
        T.TryParse(text, TextConventions.Culture, out var value) ? value : null;

    public sealed class ParameterInfo(string? type, string? value)
    {
        public string? type = type, value = value;

        /// <summary>Null if the text or its type cannot be read; the cheat then receives its parameter's zero value.</summary>
        public object? GetValue()
        {
            object? parsed = Parsers.GetValueOrDefault(type ?? "")?.Invoke(value);
            if (parsed is null)
                Log.Error("The value cannot be parsed.");
            return parsed;
        }
    }
}
