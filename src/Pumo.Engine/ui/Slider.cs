/*
 * Maps the pointer's place across the node's box to a value between Min and Max, shown by the fill
 * and the handle. Presses and drags both go through the Value setter, which clamps and raises
 * Changed only when the stored value differs.
 */
namespace Pumo.Engine;

/// <summary>A value along its box, from left to right. Switch its node's interaction off for a plain gauge.</summary>
public sealed class Slider(float min = 0, float max = 1) : PointerTarget
{
    public event Action<float>? Changed;

    public float Min { get; set; } = min;
    public float Max { get; set; } = max;
    public Image? Fill { get; set; }
    public Node? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, Min, Max);
            Show();
            if (field != before)
                Changed?.Invoke(field);
        }
    } = min;

    protected internal override bool TakesDrags => true;

    /// <summary>
    /// The initial value goes straight to the backing field without running the setter, so the look
    /// is first matched here.
    /// </summary>
    protected override void OnEnabled() => Show();

    protected internal override void OnPointerDown() =>
        Value = Calc.Lerp(Min, Max, Calc.InverseLerp(Node.Box.Min.X, Node.Box.Max.X, Node.ToLocal(Input.Pointer).X));

    protected internal override void OnDrag(Vector2 movement) => OnPointerDown();

    void Show()
    {
        var share = Calc.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = share;
        Handle?.Anchor = new Vector2(share, 0.5f);
    }
}
