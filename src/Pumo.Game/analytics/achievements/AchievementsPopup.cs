/*
 * Builds the achievements screen from the static table in SingletoneAchievements, two cards to a
 * row. Open shows the template that Build registers under the same name, and closing releases the
 * place that Open took. Each card asks GameServices for the player's progress while it is being
 * built, and that answer decides between a secret, a plain, a partly done and a finished look. The
 * samples at the end open the screen, one of them after earning some progress first.
 */
namespace Pumo.Game;

/// <summary>Lists every achievement with how far the game services say that the player has come.</summary>
public sealed class AchievementsPopup : Popup
{
    const float CardWidth = 400;
    const int Columns = 2;
    /// <summary>
    /// Two cards of 400 and 44 to spare make 844; Build adds 90 more for the dialog, which gives
    /// 934.
    /// </summary>
    const float ListWidth = Columns * CardWidth + 44;
    const double FullPercent = 100;

    /// <summary>The screen belongs to the game services, so it takes their popup's place in the stack.</summary>
    const PopupType Place = PopupType.GoogleService;

    public static void Open() => Popups.ShowPopup(Templates.Get("Popup/Achievements"), Place);

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HidePopup(Place);

    [Template("Popup/Achievements")]
    static Node Build(AchievementsPopup popup) =>
        Kit.Dialog(popup, "achievements_name", new DialogLook { Width = ListWidth + 90 },
            Kit.List(ListWidth, 500, SingletoneAchievements.All.Select(Card).Chunk(Columns).Select(Kit.Row)));

    static Node Card(AchievementData achievement)
    {
        var percent = GameServices.ProgressOf(achievement.id);
        // Null, not zero, keeps a hidden goal secret. RevealAchievement reports a progress of 0,
        // so a revealed achievement shows its goal before the first step is taken.
        var isSecret = achievement.hidden && percent is null;
        var goal = Language.Get(isSecret ? "achievement_secret" : achievement.GoalKey).Replace("[n]", $"{achievement.steps}");
        var card = Kit.Card(CardWidth, 100).Named("Achievement").With(
            Kit.Enamel(80, 80, isSecret ? Tone.Slate : Tone.Teal).Anchored(Anchors.Left, 54)
                .With(isSecret ? Kit.Icon(Glyph.Lock, 44) : Kit.Icon(achievement.Picture, 58)),
            Kit.Writing(Language.Get(achievement.NameKey), 22, 280, 30).Bind(out Label name).At(44, 22),
            Kit.Writing(goal, 17, 280, 48).Bind(out Label text).At(44, -17).Faded(0.8f));
        name.Align = text.Align = Anchors.Left;
        // Comparisons with null are false, so a card without progress gets neither bead. The step
        // counter is left out for single-step achievements; for 10 steps at 40 percent it reads
        // "4/10".
        if (percent >= FullPercent)
            card.Add(Kit.Bead(40, 40, Tone.Green).With(Kit.Icon(Glyph.Check, 26)).Anchored(Anchors.Left, 76, -28));
        else if (percent > 0 && achievement.steps > 1)
            card.Add(Kit.Bead(70, 30, Tone.Amber).Anchored(Anchors.Left, 54, -34).With(Kit.Text(
                $"{SingletoneAchievements.GetAchievementCurrentSteps(achievement.id)}/{achievement.steps}", 17, 62)));
        return card;
    }

    [Sample("popup-achievements")]
    static void Sample() => Open();

    /// <summary>Lives sent and an invitation, scrolled to where they show.</summary>
    [Sample("popup-achievements-earned")]
    static Routine EarnedSample()
    {
        var achievements = SingletoneAchievements.gsInstance;
        achievements.StartInitSocialService();
        yield return Wait.Until(achievements.IsGoogleLoginFinished);
        achievements.TriggerSendLivesAch(4);
        achievements.TriggerInviteFriendsAch();
        // ReportQueued sends the regular queue and then the incremental one in a single pass
        // without yielding, so the steps of the lives sent go out in the same pass as the
        // invitation waited for here.
        yield return Wait.Until(() => GameServices.ProgressOf(SingletoneAchievements.achievementPumoHunter.id) is not null);
        Open();
        // The list holds rows, not cards, so the card's index is divided by the columns: the
        // healer has index 12 and stands in row 6, counted from 0.
        var list = Popups.publicGetPopupObject(Place)!.GetInChildren<ScrollView>()!;
        list.JumpTo(list.OffsetOf(list.Content.Children.ElementAt(SingletoneAchievements.All.ToList().IndexOf(
            SingletoneAchievements.achievementHealer) / Columns)));
    }
}
