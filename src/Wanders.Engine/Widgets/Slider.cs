namespace Wanders.Engine;

/// <summary>A number along the node's width. Switch off <see cref="Node.TapTarget"/> for a progress bar.</summary>
public class Slider(string name = "") : Control<float>(name, 0), IPressHandler, IDragHandler
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Fraction => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;

    /// <summary>A child anchored at the left, which is stretched up to the value.</summary>
    public Node? Bar { get; set; }

    /// <summary>A child anchored at the left, which is moved to the value.</summary>
    public Node? Handle { get; set; }

    void IPressHandler.OnPointerDown(UiPointer pointer) => OnDrag(pointer);

    public void OnDrag(UiPointer pointer)
    {
        if (IsInteractable)
            Value = float.Lerp(Min, Max, (ScreenToLocal(pointer.Position).X - Bounds.Min.X) / Bounds.Width);
    }

    protected override float Constrain(float wanted) => Math.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);

    protected override void OnArrange()
    {
        Bar?.Width = Bounds.Width * Fraction;
        Handle?.X = Bounds.Width * Fraction;
    }
}
