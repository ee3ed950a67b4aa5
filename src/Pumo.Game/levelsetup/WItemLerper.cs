namespace Pumo.Game;

/// <summary>Flies a node to another along an easing curve, for items that go into a counter or a panel.</summary>
public partial class WItemLerper : Component
{
    /// <summary>A little more than a quarter wave, so the eased moves arrive early and ease-out falls back a touch.</summary>
    const float Arc = MathF.PI * 0.55f;

    /// <summary>Starts a move each time the component is switched on.</summary>
    public bool test;
    public bool lerping, delay, endIsMoving, lerpScale;
    public float delayAmmount, _time, elapsedTime, distance;
    public TransformOption transformOption = TransformOption.BothAreInSameSpace;
    public LerpStyle lerpStyle;

    /// <summary>The node that is moved: this component's own unless another is set.</summary>
    public Node? startPosition;
    public Node? endPosition;
    public Vector2 start, end, startScale, endScale;

    public event Action? OnLerpEnd;

    public enum TransformOption { StartIsInScreenSpace, EndIsInScreenSpace, BothAreInSameSpace }

    public enum LerpStyle { Linear, EaseIn, EaseOut, SmoothEase, SmootherEase }

    Node Moved => startPosition ??= Node;

    public void ItemLerp() => Run(Lerp());

    public Routine Lerp()
    {
        SetStartAndEndPosition();
        distance = Vector2.Distance(start, end);
        lerping = true;
        elapsedTime = 0;
        if (delay)
            yield return Wait.Seconds(delayAmmount);

        while (elapsedTime < _time && Moved.IsAlive())
        {
            var share = Shape(elapsedTime / _time);
            if (endIsMoving)
                SetEndPosition();
            Moved.Position = Calc.Lerp(start, end, share);
            if (lerpScale)
                Moved.Scale = Calc.Lerp(startScale, endScale, share);
            elapsedTime += Time.Delta;
            yield return Wait.Frame;
        }

        lerping = false;
        if (Moved.IsAlive())
            OnLerpEnd?.Invoke();
    }

    public void SetStartAndEndPosition()
    {
        start = Moved.Position;
        SetEndPosition();
    }

    public void SetEndPosition()
    {
        if (!endPosition.IsAlive())
            return;
        end = transformOption switch
        {
            TransformOption.EndIsInScreenSpace => Camera.ScreenToWorld(endPosition.Position),
            TransformOption.StartIsInScreenSpace => Camera.WorldToScreen(endPosition.Position),
            _ => endPosition.Position,
        };
    }

    protected override void OnEnabled()
    {
        if (test)
            ItemLerp();
    }

    float Shape(float u) => lerpStyle switch
    {
        LerpStyle.EaseIn => 1 - MathF.Cos(u * Arc),
        LerpStyle.EaseOut => MathF.Sin(u * Arc),
        LerpStyle.SmoothEase => Ease.SmoothStep(u),
        LerpStyle.SmootherEase => u * u * u * (u * (6 * u - 15) + 10),
        _ => u,
    };
}
