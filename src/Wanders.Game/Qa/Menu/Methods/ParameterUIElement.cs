/*
 * Edits one argument of a cheat and turns it into a typed value. Initialize looks the type up by
 * name and shows the switch or the text field. MethodUIElement then reads each value on "Apply",
 * and if one is null it makes no call and has the wrong fields marked.
 */
namespace Wanders.Game.Qa;

/// <summary>The editor of one parameter of a cheat: a switch for a boolean, a text field for the rest.</summary>
public sealed class ParameterUIElement : Component
{
    /// <summary>
    /// Keyed by the short .NET type name, such as "Int32" and not "int", as Initialize receives it.
    /// A type not listed gets a plain text field without a hint.
    /// </summary>
    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        [nameof(Boolean)] = new(typeof(bool), "", ""),
        [nameof(Int32)] = new(typeof(int), "int", "0"),
        [nameof(Double)] = new(typeof(double), "double", "0"),
        [nameof(Single)] = new(typeof(float), "float", "0"),
        [nameof(String)] = new(typeof(string), "string", ""),
        [nameof(DateTime)] = new(typeof(DateTime), "yyyy-mm-dd hh:mm:ss", ""),
    };

    public Caption title = null!;
    public QaField noBoolParameter = null!;
    public Toggle boolParameter = null!;

    private Kind? type;

    private bool isBool => type?.Type == typeof(bool);

    public void Initialize(string typeName, string parameterName)
    {
        (type, title.Text) = (Kinds.GetValueOrDefault(typeName), parameterName);
        (boolParameter.Visible, noBoolParameter.Visible) = (isBool, !isBool);
        (noBoolParameter.Hint, noBoolParameter.Accepts) = (type?.Hint ?? "", TypedText.Characters(type?.Type));
        // Typing removes the mark at once; the text is judged again at the next "Apply".
        noBoolParameter.Changed = _ => noBoolParameter.Wrong = false;
        ResetValues();
    }

    /// <summary>Null if the text is no value of the parameter's type.</summary>
    public object? GetObjectValue() => TypedText.Read(GetStringValue(), type?.Type);

    /// <summary>
    /// A switch gives "True" or "False", so that both editors go through the same reading of text.
    /// </summary>
    public string GetStringValue() => isBool ? boolParameter.Value.ToString() : noBoolParameter.Value;

    public void MarkIfWrong() => noBoolParameter.Wrong = GetObjectValue() is null;

    /// <summary>
    /// Numbers go back to "0", so an untouched one is still a valid argument.
    /// </summary>
    public void ResetValues()
    {
        if (type is not null)
            (boolParameter.Value, noBoolParameter.Value, noBoolParameter.Wrong) = (false, type.Start, false);
    }

    private sealed record Kind(Type Type, string Hint, string Start);
}
