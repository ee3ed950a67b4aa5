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
/// places with medals, and the player's own row lit and pinned, so that it stays in sight at the well's edge while the list
/// scrolls past it. A change of place is played from the place before it: the own row moves there as its number counts and
/// its present changes, while the list follows it or, for a short move or one at either end, the rows it passes slide by one.
/// </summary>
public sealed class LeagueBoardView : Component
{
    public const float RowHeight = 58;

    /// <summary>How far the pinned row keeps from the well's edge.</summary>
    const float EdgeMargin = 7;

    const float SettleSeconds = 0.4f, ZoomWait = 0.3f, ZoomSeconds = 0.2f, ZoomScale = 1.08f, ShownSeconds = 1;
    const float SlideSeconds = 0.85f, ScrollSeconds = 0.65f, MoveSeconds = 1;

    /// <summary>Within this many places of either end, or for a move of at most <see cref="ShortMove"/>, the passed rows slide.</summary>
    const int NearEnd = 5, ShortMove = 2;

    /// <summary>Places near the top show the whole top; this many rows below the own one keep the list from its end.</summary>
    const int FocusTop = 5, FocusBottom = 4;

    static readonly string[] Medals = ["Leagues/medal_gold", "Leagues/medal_silver", "Leagues/medal_bronze"];

    ScrollView list = null!;
    float rowWidth;
    Func<int, string?> presentOf = _ => null;

    /// <summary>The own row, pinned over the list, and its empty slot in the list.</summary>
    public Node? meItem, meItemInList;

    /// <summary>The player may scroll, and the pinned row keeps to its slot or to the edge it has passed.</summary>
    public bool scrollEngage;

    /// <summary>The own row's place before the change, and its place now.</summary>
    public int myOrderInList, myOrderInListFromDb;

    /// <summary>The rows that the own row passes, while they slide back into their places, and how far they start from them.</summary>
    public readonly List<Node> tempRootObjects = [];

    public float tempYvalue;
    bool movePlayers, scrollLeaderboard;

    /// <summary>Where the pinned row stands from its slot while it moves there.</summary>
    float rootOffset;

    Label? positionNumber;
    Node[] positionRibbon = [];
    Node? rewardPresent;

    public static Node Build(float width, float height, out LeagueBoardView view)
    {
        view = new LeagueBoardView { rowWidth = width - 40 };
        var board = Kit.List(width, height).Having(view);
        view.list = board.GetInChildren<ScrollView>()!;
        view.list.Scrolled += view.OnScroll;
        return board;
    }

    /// <summary>Fills the board; a change of the own place, negative for a climb, is played from the place before it.</summary>
    /// <param name="presentOf">The picture of what a place wins, which the own row shows as its number counts.</param>
    public void Show(IReadOnlyList<BoardRow> rows, int change = 0, Action? shown = null, Func<int, string?>? presentOf = null)
    {
        StopJobs();
        foreach (var old in list.Content.Children.ToList())
            old.Hidden().Destroy();
        meItem?.Hidden().Destroy();
        (meItem, meItemInList, positionNumber, positionRibbon, rewardPresent) = (null, null, null, [], null);
        (scrollEngage, rootOffset) = (false, 0);
        tempRootObjects.Clear();
        this.presentOf = presentOf ?? (_ => null);

        foreach (var row in rows)
        {
            var slot = Kit.Space(rowWidth, RowHeight).Named(row.IsMe ? "MeSlot" : "Slot");
            list.Content.Add(slot);
            if (!row.IsMe)
            {
                slot.Add(Face(row));
                continue;
            }
            // The list keeps an empty place for the own row, which stands pinned over the list.
            meItemInList = slot;
            meItem = Face(row);
            list.Node.Add(meItem);
        }
        int place = rows.FirstOrDefault(row => row.IsMe)?.Place ?? 0;
        Run(SetupLeaderboard(place, change, rows.Count, shown));
    }

    Routine SetupLeaderboard(int place, int change, int count, Action? shown)
    {
        // The rows have their places once the frame's layout is done.
        yield return Wait.EndOfFrame;
        myOrderInList = myOrderInListFromDb = place;
        if (meItem is null)
        {
            shown?.Invoke();
            yield break;
        }

        if (change == 0)
        {
            list.JumpTo(LeaderboardFocusOnPlayer(place, count));
            Engage();
            shown?.Invoke();
            yield break;
        }

        int before = Math.Clamp(place - change, 1, count);
        myOrderInList = before;
        var slots = list.Content.Children;
        rootOffset = SlotAt(slots[before - 1]).Y - SlotAt(meItemInList!).Y;
        SetRibbonAndPresent(before);
        float from = LeaderboardFocusOnPlayer(before, count), to = LeaderboardFocusOnPlayer(place, count);

        bool nearEnd = before <= NearEnd || before > count - NearEnd;
        movePlayers = nearEnd || Math.Abs(change) <= ShortMove;
        scrollLeaderboard = !movePlayers || (nearEnd && from != to);
        if (!scrollLeaderboard)
            to = from;
        if (movePlayers)
        {
            // Each passed row starts on the place it held before the own row went by, one row away.
            float step = slots.Count > 1 ? Math.Abs(SlotAt(slots[0]).Y - SlotAt(slots[1]).Y) : RowHeight;
            tempYvalue = change < 0 ? step : -step;
            var passed = change < 0 ? Enumerable.Range(place + 1, before - place) : Enumerable.Range(before, place - before);
            foreach (int p in passed)
            {
                if (slots[p - 1].Children is [var face, ..])
                {
                    face.LocalPosition = new(0, tempYvalue);
                    tempRootObjects.Add(face);
                }
            }
        }
        list.JumpTo(from);
        yield return Wait.RealSeconds(SettleSeconds);
        yield return Wait.For(ScrollToCurrentPlacement(from, to));
        shown?.Invoke();
    }

    /// <summary>The own row moves from its old place to its new one, zoomed, counting its place, with the list or the rows it passes.</summary>
    public Routine ScrollToCurrentPlacement(float from, float to)
    {
        float seconds = movePlayers ? SlideSeconds : scrollLeaderboard ? ScrollSeconds : MoveSeconds;
        float start = rootOffset;
        yield return Wait.RealSeconds(ZoomWait);
        yield return Wait.For(Tween.Over(ZoomSeconds, t => meItem!.Scale = new(1 + (ZoomScale - 1) * t), unscaled: true));
        var counting = Run(LerpPlayerPosition(myOrderInList, myOrderInListFromDb, seconds));
        yield return Wait.For(Tween.Over(seconds, done =>
        {
            float s = done * done * (3 - 2 * done);
            if (scrollLeaderboard)
                list.JumpTo(from + (to - from) * s);
            foreach (var face in tempRootObjects)
                face.LocalPosition = new(0, tempYvalue * (1 - s));
            rootOffset = start * (1 - s);
        }, unscaled: true));
        rootOffset = 0;
        yield return Wait.Until(() => counting.IsDone);

        SetRibbonAndPresent(myOrderInListFromDb);
        yield return Wait.For(Tween.Over(ZoomSeconds, t => meItem!.Scale = new(ZoomScale - (ZoomScale - 1) * t), unscaled: true));
        yield return Wait.RealSeconds(ShownSeconds);
        tempRootObjects.Clear();
        Engage();
    }

    /// <summary>The own row's place counts from one value to the other, its medal and present following the place it reads.</summary>
    public Routine LerpPlayerPosition(int from, int to, float seconds)
    {
        for (float elapsed = 0; elapsed <= seconds; elapsed += Time.RealDelta)
        {
            SetRibbonAndPresent((int)(from + (to - from) * elapsed / seconds));
            yield return Wait.Frame;
        }
        SetRibbonAndPresent(to);
    }

    /// <summary>The own row's number, or the medal of the first three places, and the present that its place wins.</summary>
    public void SetRibbonAndPresent(int place)
    {
        positionNumber?.Text = $"{place}.";
        positionNumber?.Node.Active = place is < 1 or > 3;
        foreach (var (index, ribbon) in positionRibbon.Index())
            ribbon.Active = index == place - 1;
        if (rewardPresent is null)
            return;
        var present = presentOf(place);
        rewardPresent.Active = present is not null;
        if (present is not null)
            rewardPresent.Get<Image>()!.Art = Art.Get(present);
    }

    /// <summary>The list's offset that shows a place: the top for the first few, the end for the last few, else the place centred.</summary>
    public float LeaderboardFocusOnPlayer(int place, int count)
    {
        var slots = list.Content.Children;
        if (place <= FocusTop || slots.Count == 0)
            return 0;
        if (count - place <= FocusBottom)
            return list.MaxOffset;
        return Math.Clamp(list.OffsetOf(slots[Math.Clamp(place - 1, 0, slots.Count - 1)]), 0, list.MaxOffset);
    }

    /// <summary>The pinned row sits on its slot while that is in sight, else at the edge of the well that the slot has passed.</summary>
    public void OnScroll()
    {
        if (!scrollEngage || meItem is null || meItemInList is null)
            return;
        var at = SlotAt(meItemInList);
        var box = list.Node.Box;
        float half = RowHeight / 2 + EdgeMargin;
        meItem.LocalPosition = new(at.X, Math.Clamp(at.Y, box.Min.Y + half, box.Max.Y - half));
    }

    void Engage()
    {
        scrollEngage = true;
        OnScroll();
    }

    protected override void OnAfterFrame()
    {
        if (meItem is null || meItemInList is null)
            return;
        if (scrollEngage)
            OnScroll();
        else
            meItem.LocalPosition = SlotAt(meItemInList) + new Vector2(0, rootOffset);
    }

    /// <summary>A slot's place in the well's own space, where the pinned row stands.</summary>
    Vector2 SlotAt(Node slot) => list.Node.ToLocal(slot.Position);

    Node Face(BoardRow row)
    {
        var face = (row.IsMe ? Kit.Bead(rowWidth, RowHeight, Tone.Amber) : Kit.Card(rowWidth, RowHeight)).Named(row.IsMe ? "Me" : "Row");
        var number = Kit.Text($"{row.Place}.", 22, 52, colour: Kit.Gold).Anchored(Anchors.Left, 32);
        var ribbons = Medals.Select((medal, index) =>
            Kit.Icon(medal, 44).Anchored(Anchors.Left, 32).With(Kit.Text($"{index + 1}", 18, 30)).Hidden()).ToArray();
        face.Add(number);
        foreach (var ribbon in ribbons)
            face.Add(ribbon);
        face.Add(Kit.Portrait(row.Picture ?? Art.Get("Avatars/pumo"), 48).Anchored(Anchors.Left, 88));
        float nameWidth = rowWidth - 330;
        face.Add(Kit.Writing(row.Name, 19, nameWidth, 26).Anchored(Anchors.Left, 120 + nameWidth / 2));
        if (row.Badge is not null)
            face.Add(Kit.Icon(row.Badge, 44).Anchored(Anchors.Right, -196));
        if (row.Arrow != 0)
            face.Add(Kit.Icon(row.Arrow > 0 ? "Leagues/arrow_up" : "Leagues/arrow_down", 30).Anchored(Anchors.Right, -158));
        var present = Kit.Icon(row.Present ?? "Leagues/present4", 42).Anchored(Anchors.Right, -122);
        present.Active = row.Present is not null;
        face.Add(present);
        face.Add(Kit.Icon(row.ScoreIcon, 30).Anchored(Anchors.Right, -82));
        face.Add(Kit.Writing(Language.Number(row.Score), 20, 64, 26).Anchored(Anchors.Right, -38));

        number.Active = row.Place is < 1 or > 3;
        if (row.Place is >= 1 and <= 3)
            ribbons[row.Place - 1].Active = true;
        if (row.IsMe)
            (positionNumber, positionRibbon, rewardPresent) = (number.Get<Label>(), ribbons, present);
        return face;
    }
}
