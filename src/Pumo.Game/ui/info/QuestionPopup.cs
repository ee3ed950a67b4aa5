/*
 * Fills a dialog with the novelty's texts and picture, and plays a fanfare over lowered music.
 * OnShow must run after the popup is built, since it writes to the parts that Build binds. Closing
 * ends in HideQuestionPopup, which restores the music and opens the level popup.
 */
namespace Pumo.Game;

/// <summary>The surprise on the map that introduces a new kind of obstacle ball, and then offers the next level.</summary>
public sealed class QuestionPopup : Popup
{
    const float MusicUnderFanfare = 0.2f;

    /// <summary>The novelty's picture by the number of passed levels.</summary>
    static readonly Dictionary<int, Func<Node>> questionsImages = new()
    {
        [3] = GoalPicture.Stone,
        [8] = GoalPicture.Frozen,
        [14] = GoalPicture.Gummy,
    };

    Label questionTitle = null!;
    Label questionText = null!;
    Node questionImage = null!;

    public void OnShow(int levelNum)
    {
        var sound = SingletoneFXManager.instance;
        // The music stays at a fifth of its level until HideQuestionPopup sets the multiplier back
        // to 1.
        sound.SetMusicMultiplier(MusicUnderFanfare);
        sound.PlaySoundFX("winPopup");
        sound.PlayVO("vo_surprise");

        var novelty = GameSettings.questionMarkUnlocks[levelNum];
        questionTitle.Text = Language.Get(novelty.headerText);
        questionText.Text = Language.Get(novelty.tutorialText);
        // A level without an entry in questionsImages throws here, so only 3, 8 and 14 can be
        // shown.
        questionImage.Add(questionsImages[levelNum]().Scaled(1.8f));
        PlayIn();
    }

    public void HideQuestionPopup()
    {
        SingletoneFXManager.instance.SetMusicMultiplier(1);
        Popups.HideQuestionPopup();
        // The level offered comes from the profile's count of scores, not from the number given to
        // OnShow.
        Popups.ShowLevelPlayPopup(myUser.LevelsScores.Count, "SelectLevel");
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => HideQuestionPopup();

    protected override void OnShown() => Run(Volley.OverUnlock(Node));

    [Template("Popup/Question")]
    static Node Build(QuestionPopup popup) =>
        Kit.Dialog(popup, "surprise",
            Kit.Heading("").Bind(out popup.questionTitle),
            Kit.Shining(new Node("Novelty").Sized(200, 200).Bind(out popup.questionImage).Floating()),
            Kit.Note("", lines: 3).Bind(out popup.questionText),
            Kit.Buttons(Kit.Primary("lets_go", popup.ClosePopup)));
}
