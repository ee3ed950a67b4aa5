/*
 * Builds the daily prize popup: a description, a row of day cards and the two claim buttons. Build
 * fills the popup's fields through Bind while it makes the nodes, so they are usable only after it
 * has run. Day makes one card with its two clips, which DailyPrizeItem later plays by name. The
 * samples open the popup before and after a claim.
 */
namespace Pumo.Game;

public sealed partial class DailyPrizePopup
{
    const float DayWidth = 124;
    const float DayHeight = 214;
    const float PictureSize = 74;

    /// <summary>
    /// The items array must already have its length: the row takes only the index from each slot
    /// and overwrites the slot with the new card.
    /// </summary>
    [Template("Popup/DailyPrize")]
    static Node Build(DailyPrizePopup popup) =>
        Kit.Dialog(popup, "daily_prize_title", new DialogLook { Width = 1060, Closable = false },
            Kit.Paragraph("", lines: 1, width: 900).Bind(out popup.description),
            Kit.Row(popup.items.Select((_, day) => Day(day).Bind(out popup.items[day]))),
            Kit.Buttons(
                Kit.Labelled(Glyph.Video, "claim_double", popup.ClaimDoubleReward, 300).Bind(out popup.claimDoubleButton),
                Kit.Primary("collect", popup.ClaimDailyReward).Bind(out popup.claimButton)));

    static Node Day(int day)
    {
        var item = new DailyPrizeItem();
        bool isLast = day == GameSettings.newDailyPrizeRewards.Length - 1;
        var glow = Kit.Halo(DayWidth * 1.6f, Kit.Gold).Faded(0);
        // Both picture slots are made for every day, because DailyPrizeItem.Show fills them later
        // and turns off the one that a single prize leaves over.
        var prizes = Kit.Space(DayWidth, 110).At(0, -6).With(Enumerable.Range(0, 2).Select(slot =>
            Kit.Picture(null, PictureSize, PictureSize).Bind(out item.image[slot]).With(
                Kit.Text("", 24, 90).Bind(out item.count[slot]).At(0, -PictureSize / 2 - 4)))).Bind(out item.prizes);
        var lid = Kit.Enamel(DayWidth - 12, DayHeight - 64, isLast ? Tone.Purple : Tone.Red).With(
            new Image(Kit.Gold).Node.Sized(16, DayHeight - 68),
            Kit.Icon("Icons/gift", 76).At(0, 6),
            Kit.Text("?", 40, 40).At(0, -50));
        // Cover and lid are separate nodes so that the clips do not write the same values: Today
        // scales the lid, while the drop moves, turns and fades the cover around it.
        var cover = new Node("Cover").Sized(DayWidth, DayHeight).With(lid.At(0, -24)).Bind(out item.cover);
        item.animator = new Animator(
            new Clip(DailyPrizeItem.TodayAnimationName, Motion.PulsePeriod)
                .Tween(t => (glow.Opacity, lid.Scale) = (0.5f + 0.5f * Ease.Wave(t), new(1 + 0.04f * Ease.Wave(t))))
                .Looping(),
            new Clip(DailyPrizeItem.DropAnimationName, 0.6f).Tween(t =>
            {
                (cover.Opacity, cover.LocalPosition, cover.Rotation) = (1 - t, new(26 * t, -160 * t), -24 * t);
                // Both clips write this opacity. Here it falls with the eased time: at t = 0.5 the
                // glow and the cover are both at 0.5, and the cover sits at (13, -80).
                glow.Opacity = 1 - t;
            }, Ease.InQuad).AtEnd(() => cover.Active = false).OnLayer(1))
        { UnscaledTime = true };
        item.Node.Named($"Day{day + 1}").Sized(DayWidth, DayHeight).Having(item.animator).With(
            Kit.Well(DayWidth, DayHeight),
            glow,
            Kit.Plank(DayWidth - 6, 44).Anchored(Anchors.Top, 0, -4).With(
                Kit.Text(Language.Get("daily_prize_day").Replace("[n]", $"{day + 1}"), 22, DayWidth - 24)),
            prizes,
            Kit.Bead(58, 40, Tone.Amber).Bind(out item.doubleIndicator).Anchored(Anchors.Bottom, 0, 26)
                .With(Kit.Text("x2", 24, 50)),
            Kit.Bead(40, 40, Tone.Green).Bind(out item.collected).Anchored(Anchors.BottomRight, -22, 22)
                .With(Kit.Icon(Glyph.Check, 26)),
            cover);
        return item.Node;
    }

    [Sample("popup-daily-prize")]
    static void Sample()
    {
        MapSamples.Advance(12);
        myUser.NewDailyPrizeCounter = 3;
        myUser.ResetDailyTEST();
        Popups.ShowDailyPrizePopup();
    }

    [Sample("popup-daily-prize-claimed")]
    static Routine SampleClaimed()
    {
        Sample();
        yield return Wait.RealSeconds(0.5f);
        // The popup must exist by now, hence the pause before; a search that finds none would
        // throw here.
        Scenes.Find<DailyPrizePopup>()!.ClaimDailyReward();
        yield return Wait.RealSeconds(1);
    }
}
