/*
 * Shows the four compasses with their points and raises the one that the current level would still
 * give. Build fills the two node arrays, one slot for each compass, and OnShow then sizes those
 * nodes from the tries stored for the level. The pause flag taken in OnShow is read again in
 * OnClosePopup, so the game clock is released only by a popup that stopped it.
 */
namespace Pumo.Game;

/// <summary>
/// The four compasses and their points: a level won at the first try gives the golden one, and each try after takes its shine.
/// In a level the compass still to be won is raised, and the game waits.
/// </summary>
public sealed class QuestForFortuneCompassesPopup : Popup
{
    const float Small = 84, Large = 120;
    static readonly string[] Names = ["qff_compass_golden", "qff_compass_silver", "qff_compass_bronze", "qff_compass_basic"];

    public bool shouldPause;
    readonly Node[] compasses = new Node[4];
    readonly Node[] glows = new Node[4];

    [Template("Popup/QuestForFortuneCompasses")]
    static Node Build(QuestForFortuneCompassesPopup popup) =>
        Kit.Dialog(popup, "qff_compasses", new DialogLook { Width = 820, Ribbon = Tone.Teal },
            Kit.Paragraph("qff_compasses_text", lines: 2, width: 720),
            Kit.Well(760, 250).With(Kit.Row(Enumerable.Range(0, 4).Select(popup.Compass))),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    /// <summary>
    /// The parameter counts from zero, so 0 is the win at the first try: PointsFor(0 + 1) gives
    /// +100, and index 3 gives +30.
    /// </summary>
    Node Compass(int tries) => Kit.Column(
        Kit.Layers(
            Kit.Halo(Large * 1.8f, Kit.Gold.WithAlpha(0.7f)).Bind(out glows[tries]).Hidden(),
            Kit.Picture(HuntArt.Compass(tries), Small, Small).Bind(out compasses[tries])).Sized(Large, Large),
        Kit.Caption(Names[tries], 19, 170),
        Kit.Text($"+{QuestForFortune.PointsFor(tries + 1)}", 26, 150, colour: Kit.Gold));

    public void OnShow(bool shouldPauseGame)
    {
        shouldPause = shouldPauseGame;
        foreach (var (index, compass) in compasses.Index())
            SetupCompass(index, large: false);
        // The current level is an index from 0, while the hunt's tries are keyed from 1. A level
        // outside the hunt has no entry, and no compass is raised.
        int level = MetaData.currentLevel + 1;
        // A level already tried twice raises index 1, the silver one; 0 tries count as 1, and 5 or
        // more stay on the last.
        if (myUser.questForFortuneEvent.UserData.CurrentLevelTries.TryGetValue(level, out int tries))
            SetupCompass(Math.Clamp(tries, 1, 4) - 1, large: true);
        if (shouldPause)
            SingletonePopupMain.PauseGameTime();
    }

    void SetupCompass(int index, bool large)
    {
        compasses[index].Sized(large ? Large : Small, large ? Large : Small);
        glows[index].Active = large;
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideQuestForFortuneCompasses();
        if (shouldPause)
            SingletonePopupMain.UnPauseGameTime();
    }

    [Sample("popup-hunt-compasses")]
    static void Sample()
    {
        var hunt = HuntSamples.Running(goldens: 2);
        int level = hunt.GetNextLevel();
        MetaData.currentLevel = level - 1;
        hunt.AddTryToLevel(level);
        hunt.AddTryToLevel(level);
        SingletonePopupMain.Instance.ShowQuestForFortuneCompasses(shouldPauseGame: false);
    }
}
