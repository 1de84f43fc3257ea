namespace Wanders.Game.Qa;

/// <summary>
/// The replay tool's own keyboard on the screen, whose key taps a recording keeps like any others. It types into a
/// display of its own and hands the text to the field when it is put away. It also holds the field that a replayed
/// "Field" line writes into, and that a recorded edit is read from.
/// </summary>
public sealed class VirtualKeyBoard : Singleton<VirtualKeyBoard>
{
    public TextField? tmpField;
    public TextField? InputFieldSelected;
    public TextField InputFieldDisplay = null!;
    public Node BackgroundPanel = null!;

    /// <summary>Letters are upper case now.</summary>
    public bool Minus;
    public Node[] NumericLines = [], AlphabeticLines = [], SymbolsLines = [];
    public float ScaleAnim = 1;
    public bool isShowing;

    /// <summary>What holds the keyboard and its background.</summary>
    public Node? VkCanvas { get; private set; }

    /// <summary>The keyboard was put away and gave the field its text.</summary>
    public event Action<TextField>? TextHanded;

    /// <summary>Makes the keyboard come up whenever the field is chosen.</summary>
    public static void Serve(TextField field) => field.EditBegan += () => Instance.ShowKeyBoard();

    public void ShowKeyBoard()
    {
        InputFieldSelected = UiEvents.Current.Selected as TextField;
        InputFieldDisplay.Accepts = InputFieldSelected?.Accepts;
        if (InputFieldDisplay.Placeholder is Label shown)
            shown.Text = (InputFieldSelected?.Placeholder as Label)?.Text ?? "";
        InputFieldDisplay.SetSilently(InputFieldSelected?.Value ?? "");
        (Node.Scale, isShowing) = (new(ScaleAnim), true);

        // A field that takes no letters, such as a macro's id, opens on the numbers.
        if (InputFieldSelected?.Accepts?.Invoke('a') == false)
            EnableNumeric();

        // Its holder starts hidden.
        Node.Parent?.Show();
        Node.Show();
        BackgroundPanel.Show();
    }

    public void HideKeyBoard()
    {
        SetInputFieldSelected();
        EnableAlphabetic();
        isShowing = false;
        Node.Hide();
        BackgroundPanel.Hide();
    }

    public void SetInputFieldSelected()
    {
        if (InputFieldSelected is not { } field)
            return;
        field.Value = InputFieldDisplay.Value;
        TextHanded?.Invoke(field);
    }

    /// <summary>Only what the field would take from the real keyboard.</summary>
    public void AddCharToInput(char character)
    {
        if (InputFieldDisplay.Accepts?.Invoke(character) != false)
            InputFieldDisplay.Value += character;
    }

    public void RemoveChar()
    {
        string text = InputFieldDisplay.Value;
        if (text.Length > 0)
            InputFieldDisplay.Value = text[..^1];
    }

    public void ToogleMayusMinusAllKeys()
    {
        foreach (var key in Node.All<KeyboardButtonKey>())
            key.UpdateChar(Minus ? char.ToLowerInvariant(key.Char) : char.ToUpperInvariant(key.Char));
        Minus = !Minus;
    }

    public void EnableNumeric() => Enable(NumericLines);

    public void EnableSymbols() => Enable(SymbolsLines);

    public void EnableAlphabetic() => Enable(AlphabeticLines);

    protected override void OnCreate()
    {
        base.OnCreate();
        VkCanvas = Node.Parent;
    }

    // Typing on the real keyboard while the field is still chosen shows in the display too.
    protected override void OnFrame()
    {
        if (InputFieldSelected is { IsEditing: true } edited)
            InputFieldDisplay.SetSilently(edited.Value);
    }

    private void Enable(Node[] shown)
    {
        foreach (var row in NumericLines.Concat(AlphabeticLines).Concat(SymbolsLines))
            row.Visible = shown.Contains(row);
    }
}

/// <summary>One key. What a click does follows from the first of its flags that is set.</summary>
public sealed class KeyboardButtonKey : Component
{
    public char Char;
    public bool IsChar, EnterKey, MayusKey, BackspaceKey, NumbersKey, AlphabethKey, SpaceKey, HideKey, SymbolsKey;
    public VirtualKeyBoard VirtualKeyBoard = null!;
    public Button? ButtonInteract;
    public Label? ButtonText;

    public void SetChar() => VirtualKeyBoard.AddCharToInput(Char);

    public void SetBack() => VirtualKeyBoard.RemoveChar();

    public void HideKeyboardEvent() => VirtualKeyBoard.HideKeyBoard();

    public void ToogleMinusMayus() => VirtualKeyBoard.ToogleMayusMinusAllKeys();

    public void ToogleCharsNumbers() => VirtualKeyBoard.EnableNumeric();

    public void ToogleCharsSymbols() => VirtualKeyBoard.EnableSymbols();

    public void ToogleCharsAlphabeth() => VirtualKeyBoard.EnableAlphabetic();

    public void UpdateChar(char value)
    {
        if (!IsChar)
            return;
        Char = value;
        ButtonText?.Text = $"{value}";
    }

    // On creation rather than the first frame, so that a key works in the step that shows the keyboard.
    protected override void OnCreate()
    {
        ButtonInteract = (Button)Node;
        ButtonText = Node.All<Label>().FirstOrDefault();
        Action? click = IsChar ? SetChar
            : BackspaceKey ? SetBack
            : EnterKey ? HideKeyboardEvent
            : MayusKey ? ToogleMinusMayus
            : SpaceKey ? SetChar
            : NumbersKey ? ToogleCharsNumbers
            : AlphabethKey ? ToogleCharsAlphabeth
            : SymbolsKey ? ToogleCharsSymbols
            : HideKey ? HideKeyboardEvent
            : null;
        if (SpaceKey && !IsChar)
            Char = ' ';
        else if (click is null)
            Char = '\0';
        if (IsChar)
            ButtonText?.Text = $"{Char}";
        ButtonInteract.Click = click;
    }
}
