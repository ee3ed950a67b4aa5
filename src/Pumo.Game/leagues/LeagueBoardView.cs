namespace Pumo.Game;

/// <summary>One row of a league board as it is shown.</summary>
/// <param name="Badge">The league's or the prize's picture beside the name, if any.</param>
/// <param name="Arrow">1 for a place that promotes, -1 for one that demotes, 0 for none.</param>
/// <param name="Present">The picture of what the place wins, if any.</param>
public sealed record BoardRow(
    int Place, string Name, int Score, bool IsMe, Art? Picture, string ScoreIcon, string? Badge = null, int Arrow = 0,
    string? Present = null);

/// <summary>
/// The board that the treasure hunt, the themed event and the ranking event share: rows in a scrolling well, the first three
/// places with medals, and the player's own row lit. A climb is shown by the own row rising from its old place as its number
/// counts, while the list follows it.
/// </summary>
public sealed class LeagueBoardView : Component
{
    public const float RowHeight = 58;
    const float ClimbSeconds = 1, SettleSeconds = 0.4f;
    static readonly string[] Medals = ["Leagues/medal_gold", "Leagues/medal_silver", "Leagues/medal_bronze"];

    ScrollView list = null!;
    float rowWidth;
    Node? own;
    Label? ownPlace;

    public static Node Build(float width, float height, out LeagueBoardView view)
    {
        view = new LeagueBoardView { rowWidth = width - 40 };
        return Kit.List(width, height).Bind(out view.list).Having(view);
    }

    /// <summary>Fills the board; a change of the own place, negative for a climb, is played from the place before it.</summary>
    public void Show(IReadOnlyList<BoardRow> rows, int change = 0, Action? shown = null)
    {
        foreach (var old in list.Content.Children.ToList())
            old.Hidden().Destroy();
        (own, ownPlace) = (null, null);
        var faces = rows.Select(Face).ToList();
        list.Content.With(faces.Select(face => Kit.Space(rowWidth, RowHeight).With(face)));
        int mine = rows.ToList().FindIndex(row => row.IsMe);
        Run(Present(mine < 0 ? null : faces[mine], mine < 0 ? 0 : rows[mine].Place, change, shown));
    }

    Routine Present(Node? me, int place, int change, Action? shown)
    {
        // The rows have their places once the frame's layout is done.
        yield return Wait.EndOfFrame;
        if (me is null)
        {
            shown?.Invoke();
            yield break;
        }

        int before = Math.Max(1, place - change);
        var slots = list.Content.Children;
        var from = slots[Math.Clamp(before - 1, 0, slots.Count - 1)];
        list.JumpTo(Focus(from));
        if (change == 0)
        {
            shown?.Invoke();
            yield break;
        }

        var step = from.LocalPosition - me.Parent!.LocalPosition;
        me.LocalPosition = step;
        yield return Wait.RealSeconds(SettleSeconds);
        float start = list.Offset, end = Focus(me.Parent!);
        yield return Wait.For(Tween.Over(ClimbSeconds, done =>
        {
            float s = done * done * (3 - 2 * done);
            me.LocalPosition = step * (1 - s);
            me.Scale = new(1 + 0.08f * Ease.ThereAndBack(done));
            list.JumpTo(start + (end - start) * s);
            if (ownPlace is not null)
                ownPlace.Text = $"{(int)(before + (place - before) * s)}.";
        }, unscaled: true));
        if (ownPlace is not null)
            ownPlace.Text = $"{place}.";
        shown?.Invoke();
    }

    float Focus(Node slot) => Math.Clamp(list.OffsetOf(slot), 0, list.MaxOffset);

    Node Face(BoardRow row)
    {
        var face = (row.IsMe ? Kit.Bead(rowWidth, RowHeight, Tone.Amber) : Kit.Card(rowWidth, RowHeight)).Named(row.IsMe ? "Me" : "Row");
        var number = Kit.Text($"{row.Place}.", 22, 52, colour: Kit.Gold);
        face.Add(row.Place is >= 1 and <= 3
            ? Kit.Icon(Medals[row.Place - 1], 44).Anchored(Anchors.Left, 32).With(Kit.Text($"{row.Place}", 18, 30))
            : number.Anchored(Anchors.Left, 32));
        face.Add(Kit.Portrait(row.Picture ?? Art.Get("Avatars/pumo"), 48).Anchored(Anchors.Left, 88));
        float nameWidth = rowWidth - 330;
        face.Add(Kit.Writing(row.Name, 19, nameWidth, 26).Anchored(Anchors.Left, 120 + nameWidth / 2));
        if (row.Badge is not null)
            face.Add(Kit.Icon(row.Badge, 44).Anchored(Anchors.Right, -196));
        if (row.Arrow != 0)
            face.Add(Kit.Icon(row.Arrow > 0 ? "Leagues/arrow_up" : "Leagues/arrow_down", 30).Anchored(Anchors.Right, -158));
        if (row.Present is not null)
            face.Add(Kit.Icon(row.Present, 42).Anchored(Anchors.Right, -122));
        face.Add(Kit.Icon(row.ScoreIcon, 30).Anchored(Anchors.Right, -82));
        face.Add(Kit.Writing($"{row.Score}", 20, 64, 26).Anchored(Anchors.Right, -38));
        if (row.IsMe)
        {
            own = face;
            ownPlace = number.Get<Label>();
        }
        return face;
    }
}
