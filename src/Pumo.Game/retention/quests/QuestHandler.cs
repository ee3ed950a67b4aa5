namespace Pumo.Game;

/// <summary>
/// The player's daily quests as rows: in full in the map's sidebar, with go, collect and skip; as a short view of a row or two
/// in a popup. Rows of quests on hold give way to the countdown to the next one.
/// </summary>
public sealed partial class QuestHandler : Component
{
    public delegate void OnQuestRewardCollect();

    public Node rootQuestsFields = null!;
    public Node? rootEventQuestFields;
    public Node? questFieldTitle;
    public OnQuestRewardCollect? del;

    readonly QuestField[] fields;

    /// <summary>The rows start hidden, so that a popup lays out around the rows that a fill shows.</summary>
    public QuestHandler(float width = 490, bool eventQuests = false)
    {
        fields = [.. Enumerable.Range(0, Quests.numberOfActiveQuests).Select(row => new QuestField(this, row, width))];
        rootQuestsFields = Kit.Column(fields.Select(field => field.Node.Hidden())).Named("Quests");
        Node.Named("QuestHandler").With(rootQuestsFields);
        if (eventQuests)
            Node.Add(EventQuestSection(width));
        var stack = new Stack(horizontal: false, Kit.Gap);
        Node.Having(stack);
        stack.Arrange();
    }

    /// <summary>The sidebar's rows show the quests, and a popup's never fail for want of them.</summary>
    public static bool HasRows => true;

    public IReadOnlyList<QuestField> Fields => fields;

    public void RefreshQuest() => FillQuest(0);

    public void OnShow() => FillQuest(0);

    /// <summary>
    /// Fills the rows: 0 for the full view, or at most that many rows without collect and skip. A quest on hold is never shown
    /// as a live row; the rows left over show the countdown to the hold that ends first.
    /// </summary>
    public void FillQuest(int numOfQuests)
    {
        var full = numOfQuests == 0;
        DisableQuestFields(rootQuestsFields, numOfQuests);
        var holds = Quests.QuestsOnHoldCount();

        var row = 0;
        for (var i = 0; i < myUser.MyQuests.Count; i++)
        {
            if (row == Quests.numberOfActiveQuests || (!full && (row == numOfQuests || holds + row >= Quests.numberOfActiveQuests)))
                break;
            if (!myUser.MyQuests[i].isActive || Quests.IsHeld(i))
                continue;
            FillRow(fields[row], i, full);
            row++;
        }

        if (full && holds > 0 && row < fields.Length)
        {
            var timer = fields[row];
            (timer.questIndex, timer.timerRoot.Active, timer.Node.Active) = (Quests.MinQuestHoldTime(), true, true);
            timer.StopTimer();
            timer.StartTimer();
        }

        if (rootEventQuestFields is not null)
            FillEventQuests();
    }

    /// <summary>Hides the quest and countdown content of the first rows, all of them for 0.</summary>
    public void DisableQuestFields(Node root, int numberOfQuests)
    {
        var count = numberOfQuests == 0 ? fields.Length : Math.Min(numberOfQuests, fields.Length);
        foreach (var field in fields.Take(count))
        {
            field.StopTimer();
            (field.activeRoot.Active, field.timerRoot.Active, field.Node.Active) = (false, false, false);
        }
        foreach (var field in fields.Skip(count))
            field.Node.Active = false;
    }

    public void CheckQuestFinishedFX(QuestField questField) => questField.questFinishedFx.Active = questField.questFinished;

    void FillRow(QuestField field, int index, bool full)
    {
        var quest = myUser.MyQuests[index];
        field.questIndex = index;
        field.StopTimer();
        (field.Node.Active, field.activeRoot.Active, field.progressBar.Node.Active, field.skipQuest.Active) = (true, true, true, true);

        var shown = GetQuestCount(quest);
        field.Bind(() => Go(quest), full ? () => Collect(field) : null, full ? () => Skip(field) : null);
        field.completeQuest.Active = false;
        field.doQuest?.Active = full;
        field.questFinished = false;
        if (!full)
            field.skipQuest.Active = false;

        field.questDescription.Text = QuestName(quest);
        field.completedCount.Text = quest.completedCount.AsText() + " / " + shown.AsText();
        var target = quest.completedCount == 0 || shown == 0 ? 0 : (float)quest.completedCount / shown;
        SetPictures(field, quest);
        SetRewardPictures(field, quest);

        if (quest.completed)
        {
            if (full)
            {
                field.doQuest?.Active = false;
                (field.completeQuest.Active, field.questFinished) = (true, true);
                field.skipQuest.Active = false;
                target = -1;
            }
            field.completedCount.Text = "";
        }

        field.completedCount.Node.Active = target >= 0;
        field.progressBar.increaseToSize = Math.Min(1, target);
        field.progressBar.SetScrollBarAnim(0);
        CheckQuestFinishedFX(field);
    }

    static void Go(Quest quest)
    {
        switch (quest.questText)
        {
            case "spend_gold":
                Map._instance?.BtnBuyGold();
                break;
            case "send_lives":
                Map._instance?.BtnSendLives();
                break;
            default:
                Map.LoadNextLevel();
                break;
        }
    }

    void Skip(QuestField field)
    {
        Quests.SkipQuest(myUser.MyQuests[field.questIndex]);
        FillQuest(0);
    }

    void Collect(QuestField field)
    {
        var quest = myUser.MyQuests[field.questIndex];
        Quests.ClaimReward(quest);
        Quests.SkipQuest(quest);
        FillQuest(0);
        SingletonePopupMain.Instance.ShowQuestRewardPopup([GetRewardString(quest)], [quest.rewardCount]);
        SaveLoadData.SaveUserDataInstance("quest_" + quest.questText, saveOnlyOnDevice: false);
        Log.Guard(() => SingletoneAnalytics.Instance.EvFbQuestCompleted(quest.questText));
        field.questFinishedFx.Active = false;
        del?.Invoke();
    }
}
