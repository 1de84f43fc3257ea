/*
 * Lets a tester choose a date or a time with stepped number dials in a QaDialog. Both pickers
 * build their dials, set them to the start value and pass them to Ask, which adds a shortcut
 * button and the two answers. The dials are read when "Set" is pressed, so the callback gets what
 * they show then.
 */
namespace Wanders.Game.Qa;

/// <summary>Dialogs for a date and for a time of day. Closing one without a pick calls nothing back.</summary>
public static class QaPickers
{
    public static void PickDate(DateOnly start, Action<DateOnly> picked)
    {
        Dial year = new("Year", 1, 9999), month = new("Month", 1, 12), day = new("Day", 1, 31);
        // Hooked up before Set, so that the start date already limits the days to its own month.
        year.Changed = month.Changed = () => day.Max = DateTime.DaysInMonth(year.Value, month.Value);
        Set(start);
        var today = new QaButton("Today", () => Set(DateOnly.FromDateTime(NTimeManager.CurrentTime)), Palette.Sky);
        Ask("Pick a date", [year, month, day], today, () => picked(new(year.Value, month.Value, day.Value)));

        // The day must come last, since year and month change its limit. Going from February to 31
        // March, the month first raises the limit to 31; a day set earlier would be cut to 28 or
        // 29.
        void Set(DateOnly date) => (year.Value, month.Value, day.Value) = (date.Year, date.Month, date.Day);
    }

    public static void PickTime(TimeOnly start, Action<TimeOnly> picked)
    {
        Dial hour = new("Hour", 0, 23), minute = new("Minute", 0, 59);
        Set(start);
        var now = new QaButton("Now", () => Set(TimeOnly.FromDateTime(NTimeManager.CurrentTime)), Palette.Sky);
        Ask("Pick a time", [hour, minute], now, () => picked(new(hour.Value, minute.Value)));

        // Seconds are dropped: 14:37:52 becomes 14:37.
        void Set(TimeOnly time) => (hour.Value, minute.Value) = (time.Hour, time.Minute);
    }

    private static void Ask(string title, Dial[] dials, Button shortcut, Action pick)
    {
        shortcut.Dock = Anchor.Bottom;
        var row = new Row { Dock = Anchor.Top, Spacing = 40, Children = dials };
        var body = new Node { Size = new(780, 520), Children = [row, shortcut] };
        // A null action makes "Not now" merely close the dialog. "Set" stands last because
        // QaDialog colours the last answer as the one that goes ahead.
        QaDialog.Show(title, body, ("Not now", null), ("Set", pick));
    }

    /// <summary>A number within a range, to step or to type.</summary>
    private sealed class Dial : Column
    {
        private readonly QaField box;
        private readonly int min;
        private int max;

        public Dial(string name, int min, int max)
        {
            (this.min, this.max, Spacing) = (min, max, 20);
            Add(new QaText(name) { Width = 180, Align = TextAlign.Centre });
            Add(new IconButton($"{name} up", "ui/plus", () => Value++, 92));
            box = Add(new QaField(name, width: 180) { Accepts = QaField.Digits, MaxLength = $"{max}".Length });
            box.EditEnded = _ => Value = box.Integer ?? min;
            Add(new IconButton($"{name} down", "ui/minus", () => Value--, 92));
        }

        public Action? Changed { get; set; }

        /// <summary>
        /// Writes the value back through its setter to fit it to the new limit: 31 becomes 29 when
        /// Max falls to 29, and stays 29 when Max rises again.
        /// </summary>
        public int Max { set => (max, Value) = (value, Value); }

        /// <summary>
        /// The text in the box is the only store. Empty or unreadable text counts as min, and
        /// stepping up from 23 on the hour dial stays at 23 instead of wrapping.
        /// </summary>
        public int Value
        {
            get => Math.Clamp(box.Integer ?? min, min, max);
            set
            {
                box.Value = $"{Math.Clamp(value, min, max)}";
                Changed?.Invoke();
            }
        }
    }
}
