namespace Wanders.Engine;

/// <summary>A button that holds a value. Setting the value raises <see cref="Changed"/> when it differs, from code too.</summary>
public abstract class Control<T> : Button
{
    private T value;

    protected Control(string name, T initial) : base(name) => value = initial;

    public Action<T>? Changed { get; set; }

    public T Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (!EqualityComparer<T>.Default.Equals(before, this.value))
                Changed?.Invoke(this.value);
        }
    }

    public void SetSilently(T newValue) => value = Constrain(newValue);

    protected virtual T Constrain(T wanted) => wanted;
}
