/*
 * Shows what a collected quest gave. QuestHandler.Collect has claimed the reward before it opens
 * this popup, so the collect button here only closes it. Build prepares an empty reward holder and
 * hidden firework nodes; OnShow fills the holder and starts the routine that lights the nodes one
 * by one. OnClosePopup hides the popup and then lets the map go on with its entering.
 */
namespace Pumo.Game;

/// <summary>The reward of a collected quest, under fireworks.</summary>
public sealed class QuestRewardPopup : Popup
{
    const float RewardSize = 120;

    /// <summary>The pause before each of the five fireworks, in seconds.</summary>
    static readonly float[] FireworkPauses = [0.7f, 0.1f, 0.2f, 0.15f, 0.25f];

    /// <summary>
    /// Build makes one node for each place, and Fireworks takes the pause with the same index, so a
    /// place added here needs a pause too.
    /// </summary>
    static readonly Vector2[] FireworkPlaces = [new(-330, 170), new(320, 200), new(-260, -120), new(290, -90), new(0, 260)];

    public Node rootRewards = null!;
    public Node[] fireworksParticles = [];

    public void OnShow(List<string> rewards, List<int> amounts)
    {
        // Clears the former reward, or a second showing would add its row to the first.
        rootRewards.DestroyChildren();
        var row = rootRewards.Add(Kit.Row());
        // Pairs rewards and amounts by position and ignores what the longer list has left over.
        for (var i = 0; i < Math.Min(rewards.Count, amounts.Count); i++)
            row.Add(RewardItem(rewards[i], amounts[i]));
        Run(Fireworks());
    }

    /// <summary>One reward item: its picture over its amount.</summary>
    static Node RewardItem(string reward, int amount) =>
        new Node("Reward").Sized(RewardSize + 20, RewardSize + 40).With(
            Kit.Halo(RewardSize * 1.4f, Kit.Gold.WithAlpha(0.45f)).At(0, 14),
            Kit.Picture(Quests.GetRewardSprite(reward), RewardSize, RewardSize).At(0, 14),
            Kit.Text(QuestHandler.RewardAmount(reward, amount), 32, RewardSize + 20).Anchored(Anchors.Bottom, 0, 14));

    Routine Fireworks()
    {
        SingletoneFXManager.instance.PlaySoundFX("winPopup");
        for (var i = 0; i < fireworksParticles.Length; i++)
        {
            // The pauses add up: the fireworks start 0.7, 0.8, 1, 1.15 and 1.4 seconds into the
            // routine.
            yield return Wait.RealSeconds(FireworkPauses[i]);
            fireworksParticles[i].Active = true;
            fireworksParticles[i].Add(Kit.Firework());
            SingletoneFXManager.instance.PlaySoundFX("eff_wireforks_short");
        }
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideQuestRewardPopup();
        ResumeMapEntering();
    }

    [Template("Popup/QuestReward")]
    static Node Build(QuestRewardPopup popup)
    {
        popup.fireworksParticles = [.. FireworkPlaces.Select((place, i) => new Node("Firework" + i.AsText()).At(place).Hidden())];
        return Kit.Dialog(popup, "quest_reward_title", new DialogLook { Width = 640 },
                Kit.Row(
                    Kit.Mascot(Mood.Cheer, 190),
                    Kit.Shining(new Node("Rewards").Sized(RewardSize + 40, RewardSize + 40).Bind(out popup.rootRewards), reach: 1.6f)),
                Kit.Paragraph("quest_reward_text", lines: 1),
                Kit.Buttons(Kit.Primary("collect", popup.ClosePopup)))
            .Beside(popup.fireworksParticles);
    }

    [Sample("popup-quest-reward")]
    static void Sample() => SingletonePopupMain.Instance.ShowQuestRewardPopup(["Booster5"], [1]);

    /// <summary>
    /// Unlimited lives are passed in seconds, so 1800 is shown as 30 minutes.
    /// </summary>
    [Sample("popup-quest-reward-minutes")]
    static void SampleMinutes() => SingletonePopupMain.Instance.ShowQuestRewardPopup(["InfinityLives"], [1800]);
}
