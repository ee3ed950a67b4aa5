namespace Pumo.Game;

/// <summary>The map's parts as a row of cards. The row settles on a card, and a click on that card goes to its part.</summary>
public sealed partial class ChaptersPopup : Popup
{
    const int Nearest = -1;
    const int LongTurn = 10;
    const float cardDistance = 400;
    const float cardInitialScale = 0.85f;
    const float CentreGrowth = 0.25f;
    const float SettlingSpeed = 1000;
    const float SettlingRate = 2;

    /// <summary>The card that was picked to come to the centre.</summary>
    int lerpSpecific = Nearest;

    readonly List<ChapterCard> chapterCards = [];
    ScrollView scroll = null!;
    Node scrollPanel = null!;
    int currentChapterIndex;

    /// <summary>Index of the card that the row rests on or is settling on; none while the row is in free motion.</summary>
    public int? FocusedIndex { get; private set; }

    float RowPosition
    {
        get => scroll.Offset;
        set => scroll.JumpTo(value);
    }

    int minDistanceCardIndex => Math.Clamp(Calc.RoundToInt(RowPosition / cardDistance), 0, chapterCards.Count - 1);

    public void OnShow()
    {
        if (chapterCards.Count > 0)
            return;

        currentChapterIndex = Map._instance!.currentMapSegment.currentSegmentNumber - 1;
        AddChaptersToList();
        RowPosition = currentChapterIndex * cardDistance;
        FocusedIndex = currentChapterIndex;
    }

    /// <summary>A card beside the centre comes to the centre; the card at the centre is entered.</summary>
    public void GoToChapter(Chapter chapter)
    {
        int index = chapter.chapterNumber - 1;
        if (index != FocusedIndex)
        {
            FocusedIndex = lerpSpecific = index;
            return;
        }

        if (chapter.locked)
            return;

        SingletoneFXManager.instance.PlaySoundFX("btn_click");
        if (index != currentChapterIndex)
            Map._instance?.btnSwitchToNextMapPart(chapter.chapterNumber);

        Popups.HideChaptersPopup();
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideChaptersPopup();

    protected override void OnFrame()
    {
        if (chapterCards.Count == 0)
            return;

        if (Input.Wheel != 0)
            Turn(-Math.Sign(Input.Wheel));

        ScrollCards();
        SetScalingForCards();
    }

    void AddChaptersToList()
    {
        foreach (int index in Enumerable.Range(0, MapParts.Count))
        {
            var card = new ChapterCard(Chapter.Of(index + 1), GoToChapter);
            scrollPanel.Add(card.Node.At((index - (MapParts.Count - 1) / 2f) * cardDistance, 0).Hidden());
            chapterCards.Add(card);
        }
    }

    void Turn(int cards) =>
        FocusedIndex = lerpSpecific = Math.Clamp((FocusedIndex ?? minDistanceCardIndex) + cards, 0, chapterCards.Count - 1);

    void ScrollCards()
    {
        if (scroll.IsDragging || Math.Abs(scroll.Velocity) >= SettlingSpeed)
        {
            (FocusedIndex, lerpSpecific) = (null, Nearest);
            return;
        }

        FocusedIndex = lerpSpecific == Nearest ? minDistanceCardIndex : lerpSpecific;
        RowPosition = Calc.Lerp(RowPosition, FocusedIndex.Value * cardDistance, SettlingRate * Time.RealDelta);
    }

    void SetScalingForCards()
    {
        float reach = Node.Size.X / 2 + cardDistance;
        for (int index = 0; index < chapterCards.Count; index++)
        {
            float distance = Math.Abs(index * cardDistance - RowPosition);
            var card = chapterCards[index].Node;
            card.Active = distance < reach;
            card.Scaled(cardInitialScale + (1 - Math.Min(distance / cardDistance, 2)) * CentreGrowth);
        }
    }
}
