namespace Pumo.Game;

/// <summary>The map's fold-out list of quests and events.</summary>
[NotBuilt]
public sealed partial class QuestsSidebar : Component
{
    public Toggle sidebarButton { get; } = new();

    public QuestHandler questHandler { get; } = new();

    public void Init() { }

    public void OpenSidebar() { }

    public void CloseSidebar() { }

    public void EnableIndicator() { }

    public void EnableArenaButton() { }

    public void DisableArenaButton() { }

    public void EnablePuzzleButton() { }

    public void DisablePuzzleButton() { }

    public void EnableRankingEventButton() { }

    public void DisableRankingEventButton() { }

    public void EnableTreasureChestsButton() { }

    public void DisableTreasureChestsButton() { }

    public void EnableAroundTheWorldButton() { }

    public void DisableAroundTheWorldButton() { }

    public void EnableThemedEventButton() { }

    public void DisableThemedEventButton() { }

    public void EnableStickerOfferButton() { }

    public void DisableStickerOfferButton() { }
}
