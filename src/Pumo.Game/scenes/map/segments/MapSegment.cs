namespace Pumo.Game;

/// <summary>One part of the map: its level buttons, its unlock chests and the ways to the parts before and after it.</summary>
public sealed partial class MapSegment : BaseSegment
{
    const int ChallengeLevelType = 6;
    const float LongestWaitBeforeShake = 4;

    /// <summary>Low on the right of a challenge's button, clear of an event's badge at its left and of the chests event's chest below.</summary>
    static readonly Vector2 PurpleStarPlace = new(30, -20);

    /// <summary>The unlock chests of this part, by their number over the whole map (from 1).</summary>
    public readonly Dictionary<int, MapChest> treasuresOnMap = [];

    /// <summary>None in the first part.</summary>
    public PartSwitch? goToPrevButton;

    /// <summary>It doubles as the part's gate.</summary>
    public PartSwitch? goToNextButton;

    public int currentSegmentNumber;
    public int firstLevelInSegment;
    public int lastLevelInSegment;
    public float mapXCoordinateMin;
    public float mapXCoordinateMax;

    public static string TemplatePath(int part) => "MapParts/Segments/MapSegment" + part;

    public static bool IsChallenge(int level) => MetaData.allLevels[level].levelType == ChallengeLevelType;

    public void LoadSegment()
    {
        firstLevelInSegment = MapParts.FirstLevel(currentSegmentNumber);
        lastLevelInSegment = MapParts.End(currentSegmentNumber) - 1;
        FindSegmentLevelButtons();
        FindChangeSegmentButtons();
    }

    public void EnableMapSwithcButtons()
    {
        if (goToNextButton is null)
            return;

        bool isLastPart = lastLevelInSegment + 1 == MetaData.GetNumberOfAllLevels();
        goToNextButton.Node.Active = !isLastPart && myUser.LevelsScores.Count > lastLevelInSegment;
        if (goToNextButton.Node.Active && myUser.IsGateInThisPart(currentSegmentNumber))
            goToNextButton.CloseGate();
    }

    /// <summary>Opens the chests that were reached, and has the next one shake if it stands in this part.</summary>
    public void SetTreasureChests()
    {
        int passed = myUser.LevelsScores.Count;
        foreach (var (index, needed) in GameSettings.treasureUnlocks.Keys.Index())
        {
            var chest = treasuresOnMap.GetValueOrDefault(index + 1);
            if (needed > passed)
            {
                chest?.After(Chance.Looks.Range(0, LongestWaitBeforeShake), chest.Shake);
                return;
            }

            // The chest that the avatar is walking to opens when it gets there.
            if (needed < passed || !SceneBase.playMovingPlayerAnimation)
                chest?.ShowOpened();
        }
    }

    void FindSegmentLevelButtons()
    {
        buttonsMap = [.. Node.GetAllInChildren<LevelButton>()];
        foreach (var (index, button) in buttonsMap.Index())
        {
            int level = firstLevelInSegment + index;
            button.Assign(level + 1, () => Map.LoadLevel(level));
            if (IsChallenge(level))
                button.AddPurpleStar(PurpleStarPlace, 1);
        }
    }

    void FindChangeSegmentButtons()
    {
        goToNextButton?.Pressed = () => Map._instance?.btnSwitchToNextMapPart(currentSegmentNumber + 1);
        goToPrevButton?.Pressed = () => Map._instance?.btnSwitchToPrevMapPart(currentSegmentNumber - 1);
    }
}
