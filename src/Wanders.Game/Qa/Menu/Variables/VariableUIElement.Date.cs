namespace Wanders.Game.Qa;

public sealed partial class VariableUIElement
{
    public Node Date = null!, dateOptions = null!;
    public Caption dateText = null!, timeText = null!, DateDefValue = null!;
    public QaField seconds = null!, milliseconds = null!;

    private DateTime date;

    // The milliseconds are a fraction of a second here: without its zeros, 5 would be read as 500.
    private string DateAsText =>
        $"{dateText.Text} {timeText.Text}:{seconds.Value}.{(milliseconds.Integer is > 0 and var count ? $"{count:000}" : "0")}";

    public void onValueChangedDate() => markAsChanged(DateAsText);

    public void onClickDate() =>
        QaPickers.PickDate(DateOnly.FromDateTime(date), day => Picked(new(day, TimeOnly.FromDateTime(date))));

    public void onClickTime() =>
        QaPickers.PickTime(TimeOnly.FromDateTime(date), time => Picked(new(DateOnly.FromDateTime(date), time)));

    public void OnClickCopyDateValue() => Device.Current.Clipboard = DateAsText;

    public void OnClickPasteDateValue()
    {
        if (TextConventions.ReadDate(Device.Current.Clipboard) is not { } pasted)
            return;
        ShowDate(pasted);
        onValueChangedDate();
    }

    private void Picked(DateTime picked)
    {
        ShowToTheMinute(picked);
        onValueChangedDate();
    }

    private void ShowDate(DateTime shown)
    {
        ShowToTheMinute(shown);
        seconds.SetSilently($"{shown.Second}");
        milliseconds.SetSilently($"{shown.Millisecond}");
    }

    // The year keeps four digits, or the year 1 of a date that was never set would be read back as 2001.
    private void ShowToTheMinute(DateTime shown) =>
        (date, dateText.Text, timeText.Text) = (shown, $"{shown:yyyy-M-d}", $"{shown:H:m}");
}
