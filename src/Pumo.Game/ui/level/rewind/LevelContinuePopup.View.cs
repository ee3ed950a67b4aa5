/*
 * Lays out the last-chance board and binds its parts to the fields that the rest of the class
 * fills and switches. The ways to pay are built side by side, while the extra reward and the free
 * rewind start hidden. The star, free and gold buttons share DoRewindBtn and differ in the isGold
 * they pass.
 */
namespace Pumo.Game;

public sealed partial class LevelContinuePopup
{
    /// <summary>
    /// The event tags beside the board take 40 less, which is 660.
    /// </summary>
    const float BoardWidth = 700;

    Label taskDescriptionTxt = null!;
    /// <summary>
    /// Stays hidden until CustomRewindRewards has an extra to put beside its plus sign.
    /// </summary>
    Node rootRewards = null!;
    Node cancelButton = null!;
    /// <summary>
    /// Its click passes isGold as true, yet costs nothing after a video, because DoRewindBtn checks
    /// videoIsWatched first.
    /// </summary>
    Node rewindFreeRoot = null!;
    Node purpleStarRoot = null!;
    Node watchVideoRoot = null!;
    Node freeGamePassRewind = null!;
    Node helpButton = null!;
    EventTags tags = null!;

    /// <summary>
    /// The gold button and the note are built without text; SetPrice and SetDescriptionAndImage
    /// fill them at each showing.
    /// </summary>
    [Template("Popup/LevelContinue")]
    static Node Build(LevelContinuePopup popup) =>
        Kit.Dialog(popup, "continue_title", new DialogLook { Width = BoardWidth, Closable = false },
            Kit.Row(
                Kit.Mascot(Mood.Surprised, 230),
                Kit.Shining(BuildRewindSign().Floating()),
                new Node("Extra").Sized(170, 130).Bind(out popup.rootRewards).Hidden()
                    .With(Kit.Icon(Glyph.Plus, 44).At(-72, 0))),
            Kit.Note("", lines: 2, width: 590).Bind(out popup.taskDescriptionTxt),
            Kit.Buttons(
                Kit.Price("rewind", "Icons/purple_star", $"x{GameSettings.purpleStarRewindCost}",
                    () => popup.DoRewindBtn(isGold: false), Tone.Purple, 300).Named("RewindForStar")
                        .Bind(out popup.purpleStarRoot),
                Kit.Labelled(Glyph.Video, "rewind_video", popup.ShowAdBtn, 280, Tone.Purple).Bind(out popup.watchVideoRoot),
                Kit.Labelled(Glyph.Rewind, "rewind_pass", popup.UseGamePassRewindBtn, 280).Bind(out popup.freeGamePassRewind),
                Kit.Primary("rewind_free", () => popup.DoRewindBtn(isGold: true), 320).Bind(out popup.rewindFreeRoot).Hidden(),
                Kit.Price("rewind", "Icons/gold", "", () => popup.DoRewindBtn(isGold: true)).Bind(out popup.goldButton)))
        .WithHelp(PlayedLevel.ShowEventHowTo, out popup.helpButton)
        .Beside(
            EventTags.Build(BoardWidth - 40).Bind(out popup.tags),
            Kit.Small("give_up", popup.QuitButton, 190, Tone.Red).Bind(out popup.cancelButton).At(0, -328));

    /// <summary>The rewind, with the time or the moves that come with it.</summary>
    static Node BuildRewindSign() => Kit.Icon("Icons/free_rewind", 170).With(MetaData.levelType switch
    {
        LevelTypes.Time => Bonus($"+{GameSettings.rewindTimeAdded}{Language.Get("date_format_secunde")}"),
        LevelTypes.Moves => Bonus(Language.Get("rewind_extra_moves")),
        _ => null,
    });

    /// <summary>
    /// Only time and move levels get this bead on the rewind sign; for the others the switch yields
    /// null.
    /// </summary>
    static Node Bonus(string text) => Kit.Bead(160, 44, Tone.Red).Anchored(Anchors.Bottom).With(Kit.Text(text, 23, 136));
}
