namespace Wanders.Game.Qa;

/// <summary>One cheat. Unfolded, it has an editor for each parameter and the button that calls it.</summary>
public sealed class MethodUIElement : OptionRow<MethodUIElement>
{
    public Caption title = null!, description = null!;
    public Node MethodsContainer = null!;
    public Action<string>? Report;

    private readonly List<ParameterUIElement> Parameters = [];
    private CheatMethodInfo cheat = null!;

    public void Initialize(CheatMethodInfo method)
    {
        (cheat, title.Text, description.Text) = (method, method.MethodName, method.MethodDescription);
        foreach (var parameter in method.Parameters)
        {
            var row = new ParameterUIElement();
            MethodsContainer.Add(MethodsSectionLayout.Parameter(row, parameter.Name)).MoveToIndex(Parameters.Count);
            Parameters.Add(row);
            row.Initialize(parameter.Type, parameter.Name);
        }
    }

    public void OnSave()
    {
        object[] values = [.. Parameters.Select(parameter => parameter.GetObjectValue()).OfType<object>()];
        if (values.Length < Parameters.Count)
        {
            Parameters.ForEach(parameter => parameter.MarkIfWrong());
            return;
        }

        // Before the call, so that a cheat with a result of its own has the last word.
        Report?.Invoke($"Called {cheat.MethodName}");
        CheatMethodInvoker.Invoke(new CheatMethodInvokeInfo(cheat.ClassGUID, cheat.MethodGUID, values));
        OnCancel();
    }

    public void OnCancel() => Parameters.ForEach(parameter => parameter.ResetValues());

    public void OnImportantChanged(bool important) => CheatsManager.SaveDB();

    public override void OpenOption()
    {
        base.OpenOption();
        OnCancel();
    }
}

/// <summary>A row for a template that shows nothing of its method.</summary>
public sealed class MethodsUIElement : Component
{
    public void Initialize(CheatMethodInfo method) { }
}
