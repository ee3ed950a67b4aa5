/*
 * Keeps a list of enlisted targets and, on a Route call, finds the frontmost one under the pointer
 * and turns wheel and button input into calls on it or its ancestors. A left press passes through
 * Press, Move and Release. It is held in Pressed until it is released or travels far enough to
 * become a drag, which moves it to dragged and rules out the click.
 */
namespace Pumo.Engine;

/// <summary>Hands the pointer to the frontmost target under it.</summary>
public static class PointerRouter
{
    /// <summary>Canvas units that a press must travel to become a drag.</summary>
    const float DragThreshold = 12;

    static readonly List<PointerTarget> targets = [];
    static PointerTarget? dragged;
    static Vector2 anchor;
    static Vector2 lastSeen;

    /// <summary>The frontmost target under the pointer, whether or not it answers.</summary>
    public static PointerTarget? Hovered { get; private set; }

    public static PointerTarget? Pressed { get; private set; }

    public static PointerTarget? TargetAt(Vector2 world)
    {
        PointerTarget? front = null;
        foreach (var target in targets)
        {
            if (target.IsRunning && target.Contains(world) && (front is null || IsInFront(target.Node, front.Node)))
                front = target;
        }
        return front;
    }

    internal static void Enlist(PointerTarget target)
    {
        // Drops stopped targets along with an earlier entry of this one, so enlisting again adds
        // no duplicate.
        targets.RemoveAll(other => !other.IsRunning || other == target);
        targets.Add(target);
    }

    internal static void Route()
    {
        // Only a player's eye cares about what slides under a resting pointer.
        if (Screen.IsHeadless && !Input.AnyChange && lastSeen == Input.PointerOnScreen && dragged is null)
            return;
        lastSeen = Input.PointerOnScreen;
        Hovered = TargetAt(Input.Pointer);

        if (Input.Wheel != 0)
            Turn(Input.Wheel);
        if (Input.Pressed(Key.RightButton) && Hovered is { Answers: true })
            Hovered.OnRightClick();
        if (Input.Pressed(Key.LeftButton))
            Press();
        else if (Pressed is not null || dragged is not null)
            Move();
        if (Input.Released(Key.LeftButton))
            Release();
    }

    static void Turn(float notches) => _ = Upwards(Hovered).Any(target => target.OnWheel(notches));

    static void Press()
    {
        anchor = Input.Pointer;
        Pressed = Hovered;
        // When the hovered target doesn't answer, Pressed becomes the nearest answering ancestor
        // that takes drags, without OnPointerDown. It differs from Hovered, so releasing there is
        // no click.
        if (Pressed is { Answers: true })
            Pressed.OnPointerDown();
        else
            Pressed = Upwards(Hovered).FirstOrDefault(target => target.TakesDrags);
    }

    static void Move()
    {
        if (dragged is null)
        {
            // The anchor stays at the press until the threshold is met, so slow movement adds up
            // and the first OnDrag gets the whole distance.
            if (Vector2.Distance(anchor, Input.Pointer) * Camera.UnitsPerWorldUnit < DragThreshold)
                return;
            for (var node = Pressed?.Node; node is not null && dragged is null; node = node.Parent)
                dragged = node.Get<PointerTarget>() is { TakesDrags: true, Answers: true } taker ? taker : null;
            if (dragged is null)
                return;
            EndPress();
        }
        if (dragged.Answers)
            dragged.OnDrag(Input.Pointer - anchor);
        anchor = Input.Pointer;
    }

    static void Release()
    {
        // Both are read before the state is cleared, so the handlers called below already see the
        // press ended.
        var (clicked, dropped) = (Pressed == Hovered ? Pressed : null, dragged);
        dragged = null;
        EndPress();
        if (dropped is { IsRunning: true })
            dropped.OnDragEnd();
        if (clicked is { Answers: true })
            clicked.OnClick();
    }

    static void EndPress()
    {
        var target = Pressed;
        Pressed = null;
        if (target is { IsRunning: true })
            target.OnPointerUp();
    }

    static IEnumerable<PointerTarget> Upwards(PointerTarget? target)
    {
        for (var node = target?.Node; node is not null; node = node.Parent)
        {
            if (node.Get<PointerTarget>() is { Answers: true } found)
                yield return found;
        }
    }

    static bool IsInFront(Node node, Node other)
    {
        if (SortKey.Of(node).CompareTo(SortKey.Of(other)) is var order and not 0)
            return order > 0;
        if (node.IsUnder(other) || other.IsUnder(node))
            return node.IsUnder(other);
        // Climbs from both nodes to siblings under their nearest shared ancestor, where the later
        // sibling is in front. The two must share an ancestor.
        while (!other.IsUnder(node.Parent!))
            node = node.Parent!;
        while (other.Parent != node.Parent)
            other = other.Parent!;
        return node.SiblingIndex > other.SiblingIndex;
    }
}
