/*
 * Runs the form from opening to the server's answer. OnShow copies an existing team into the
 * controls or keeps the starting values, and the buttons then change icon, type and level in
 * fields. CollectFormData checks the form and puts the result in teamToSubmit, which the create
 * and edit buttons send through TeamsController behind a loading popup. The callbacks take that
 * popup away; success reopens the teams popup, while a failure shows a toast and leaves the form
 * open.
 */
namespace Pumo.Game;

/// <summary>
/// The form that creates a team, or changes the player's own: name, description, icon, open or closed, and the levels that a
/// player needs to join. An edit changes a copy, so that a refused one leaves the team as it was.
/// </summary>
public sealed partial class TeamsCreateTeamPopup : Popup
{
    const int ShortestName = 4, StartLevel = 25, Ladder = 100;

    /// <summary>The gold that the first team a player makes brings.</summary>
    internal const int CreationGold = 5;
    const float WarningSeconds = 1;

    /// <summary>
    /// Kept as text, the form in which SetIcon receives it, and parsed when the form is collected.
    /// </summary>
    string selectedIconId = "1";
    int requiredLevelTemp = StartLevel;
    /// <summary>
    /// Null while a new team is being made.
    /// </summary>
    Team? teamToEdit;
    /// <summary>
    /// Written by CollectFormData alone, and not null once that has returned true.
    /// </summary>
    Team? teamToSubmit;
    bool toggleOpenClose = true;

    static TeamsController Teams => TeamsController.Instance;

    public void OnShow(Team? teamToEdit)
    {
        PlayIn();
        this.teamToEdit = teamToEdit;
        if (teamToEdit is not null)
        {
            toggleOpenClose = teamToEdit.Type == TeamType.Open;
            Board.Title.Text = Language.Get("edit");
            (createButton.Active, saveButton.Active) = (false, true);
            requiredLevelTemp = teamToEdit.RequiredLevel;
            (teamName.Text, teamDescription.Text) = (teamToEdit.Name ?? "", teamToEdit.Description ?? "");
        }
        // A membership not loaded yet counts as no gold, and an edit shows no coin at all.
        coinOnCreateButton.Active = Teams.GetUserMemberData()?.CanRecieveGold == true && teamToEdit is null;
        changeIconSection.SetChangeIconSection();
        SetIcon(teamToEdit is null ? "1" : $"{teamToEdit.IconId}");
        ShowRequiredLevel();
        ShowType();
    }

    public void ToggleOpenClose()
    {
        toggleOpenClose = !toggleOpenClose;
        ShowType();
    }

    /// <summary>25, 50, 100, 200 … up to the game's last level, and never past the player's own, which it stops at.</summary>
    public void LevelUpButton()
    {
        var (last, passed) = (MetaData.GetNumberOfAllLevels(), myUser.LevelsScores.Count);
        // Steps of 100 begin at 100 and are cut at the last level: with 350 levels, all passed,
        // 300 goes to 350.
        requiredLevelTemp = requiredLevelTemp >= passed ? passed
            : requiredLevelTemp switch { StartLevel => 2 * StartLevel, 2 * StartLevel => Ladder, var level => Math.Min(level + Ladder, last) };
        ShowRequiredLevel();
    }

    public void LevelDownsButton()
    {
        var last = MetaData.GetNumberOfAllLevels();
        // The case order matters. In a game of 100 levels, 100 must match Ladder and go to 50, as
        // the sum for the last level would give 0. With 350 levels, 350 goes to 349 / 100 * 100 =
        // 300, back on the ladder; with 400, 399 gives 300 too. Between the steps, 60 - 100 = -40
        // is raised to 25.
        requiredLevelTemp = requiredLevelTemp switch
        {
            <= 2 * StartLevel => StartLevel,
            Ladder => 2 * StartLevel,
            var level when level == last => (last - 1) / Ladder * Ladder,
            var level => Math.Max(level - Ladder, StartLevel),
        };
        ShowRequiredLevel();
    }

    public void OpenChangeIconSection() => changeIconSection.ShowSection();

    public void SetIcon(string activeIcon)
    {
        selectedIconId = activeIcon;
        // Destroying a child changes the collection, so the loop runs over a copy.
        foreach (var old in teamIcon.Children.ToList())
            old.Destroy();
        teamIcon.Add(TeamIcons.Icon(int.TryParse(activeIcon, out var id) ? id : 1, 120));
    }

    /// <summary>
    /// Checks name, then description, then icon, and stops at the first that fails, so one hint
    /// shows at a time. Until all pass, teamToSubmit is left alone.
    /// </summary>
    public bool CollectFormData()
    {
        var (name, description) = (teamName.Text, teamDescription.Text);
        if (name.Length < ShortestName)
        {
            Warn(teamName, "min_4");
            return false;
        }
        if (description == "")
        {
            Warn(teamDescription, "desc_must");
            return false;
        }
        if (!int.TryParse(selectedIconId, out var icon))
            return false;

        var type = toggleOpenClose ? TeamType.Open : TeamType.Closed;
        var now = Util.UnixFromDateTime(Clock.Now);
        // An edit keeps the id, dates and location of the copied team; only a new team gets them
        // here.
        teamToSubmit = teamToEdit?.Copy() ?? new Team { Id = "", CreationTime = now, LastTimeActive = now, Location = myUser.countryLocation };
        (teamToSubmit.Name, teamToSubmit.Description, teamToSubmit.IconId) = (name, description, icon);
        (teamToSubmit.Type, teamToSubmit.RequiredLevel) = (type, requiredLevelTemp);
        return true;
    }

    public void CreateTeamBtn()
    {
        if (!CollectFormData())
            return;
        Popups.ShowLoadingPopup(false);
        Run(Teams.CreateTeams(teamToSubmit!, OnTeamCreation));
    }

    public void EditTeamBtn()
    {
        if (!CollectFormData())
            return;
        Popups.ShowLoadingPopup(false);
        Run(Teams.EditTeam(teamToSubmit!, OnTeamEdited));
    }

    public void OnTeamCreation(bool isSuccess)
    {
        // Comes first, so the loading popup goes away after a failure too.
        Popups.HideLoadingPopup();
        if (!isSuccess)
        {
            Kit.Toast(Language.Get("teams_failed"));
            return;
        }
        ReopenTeams();
        // The controller has already stored the member that came with the creation, so this reads
        // the new flag, not the one that OnShow used for the coin.
        if (Teams.GetUserMemberData()?.CanRecieveGold != true)
            return;
        myUser.AddUserGold(CreationGold, "TeamsCreateTeam", SingletoneAnalytics.EnumEventGoldWhereSpent.CreateTeam);
        // Saved after the gold is added, so that the save includes it. The 5 in this text does not
        // follow CreationGold.
        SaveLoadData.SaveUserDataInstance("CreateTeam_5_gold");
    }

    public void OnTeamEdited(bool isSuccess)
    {
        Popups.HideLoadingPopup();
        if (!isSuccess)
        {
            Kit.Toast(Language.Get("teams_failed"));
            return;
        }
        Popups.HideTeamInfoPopup();
        ReopenTeams();
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideCreteTeamPopup();

    /// <summary>
    /// Hides the old teams popup before showing it again, so that it opens afresh with the changed
    /// team.
    /// </summary>
    void ReopenTeams()
    {
        Popups.HideCreteTeamPopup();
        Popups.HideTeamsPopup();
        Popups.ShowTeamsPopup(1);
    }

    void ShowRequiredLevel() => requiredLevel.Text = $"{requiredLevelTemp}";

    void ShowType() => toggleText.Text = Team.TypeName(toggleOpenClose ? TeamType.Open : TeamType.Closed);

    /// <summary>
    /// Borrows the placeholder's label for the message: the field is emptied so that the
    /// placeholder can show, then typed text and old hint return after 1 s.
    /// </summary>
    void Warn(TextInput field, string key)
    {
        var hint = field.Placeholder!.GetInChildren<Label>()!;
        var (typed, before) = (field.Text, hint.Text);
        (field.Text, hint.Text) = ("", Language.Get(key));
        field.Node.Shake();
        After(WarningSeconds, () => (field.Text, hint.Text) = (typed, before));
    }
}
