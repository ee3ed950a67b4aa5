namespace Pumo.Game;

// The story's dialogues, and the offer of the next level that ends a greeting.
public partial class Map
{
    /// <summary>The part whose dialogue comes in two halves, around the name entry.</summary>
    const int NamingPart = 2;

    const int FirstStoryPart = 1, SecondStoryPart = 2;

    static readonly int[] DialogLevels = [50, 1000, 1500, 2001, 3000];

    char dialogPart = 'a';

    [EnteringCheck]
    public bool CheckDialogPopup()
    {
        int part = GetCurrentMapPart(0);
        if (myUser.LastDialogMap < part && Passed != LevelCount && GameSettings.mapLevelParts.Contains(Passed))
            return part == NamingPart ? ShowNamingDialog() : ShowPartDialog(part);

        if (myUser.LastDialogLevel >= Passed || !DialogLevels.Contains(Passed))
            return false;

        myUser.LastDialogLevel = Passed;
        return ShowDialogOnce("Level" + Passed, CheckFirstEnteringPopups);
    }

    bool ShowNamingDialog()
    {
        // The way into the second part begins with the second part of the story, whose end comes back here.
        if (dialogPart == 'a' && SingletoneVideo.Instance.Play(SecondStoryPart))
            return true;

        string name = $"Map{NamingPart}{dialogPart}";
        if (dialogPart == 'b')
            myUser.LastDialogMap = NamingPart;

        dialogPart = 'b';
        return ShowDialog(name);
    }

    bool ShowPartDialog(int part)
    {
        myUser.LastDialogMap = part;
        return ShowDialogOnce("Map" + part, () =>
        {
            if (!CheckStickerOfferPopups())
                CheckFirstEnteringPopups();
        });
    }

    static bool ShowDialogOnce(string name, Action onEnd)
    {
        bool shown = ShowDialog(name, onEnd);
        SaveLoadData.SaveUserDataInstance(name, true);
        return shown;
    }

    /// <summary>A dialogue without a script is skipped.</summary>
    static bool ShowDialog(string name, Action? onEnd = null) => Does(
        Content.Text("Dialogs/" + name) is not null,
        () => NewPopup.ShowPopup(PopupType.DialogPopup, onEnd is null ? [name] : [name, onEnd]));

    /// <summary>A new player's first sight of the map begins with how it all started.</summary>
    [EnteringCheck]
    bool CheckWelcomePopup()
    {
        bool isNew = myUser.IsNewUser;
        myUser.IsNewUser = false;
        return isNew && SingletoneVideo.Instance.Play(FirstStoryPart);
    }

    [EnteringCheck]
    bool CheckLevelPlay() => Opens(
        Passed < LevelCount && myUser.GetUserLives() > 0 && !myUser.IsSomeGateActivated(),
        () => Popups.ShowLevelPlayPopup(Passed, "first entering"));
}
