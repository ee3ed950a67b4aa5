namespace Pumo.Game;

public sealed partial class ChaptersPopup
{
    const float RowHeight = 580;

    [Template("Popup/Chapters")]
    static Node Build(ChaptersPopup popup)
    {
        // The row is longer than the view by the way from the first card to the last, so either can reach the middle.
        var row = ScrollView.Create(popup.scrollPanel = new Node("Cards"), horizontal: true)
            .FillingWidth(RowHeight).Bind(out popup.scroll);
        popup.scrollPanel.StretchTo(Vector2.One, new Vector2((MapParts.Count - 1) * cardDistance, 0));
        row.ClipsChildren = false;
        return Kit.Stage(
            row,
            Kit.Ribbon("chapters").At(0, 322),
            Kit.Round(Glyph.Close, popup.ClosePopup, 72, Tone.Red).At(350, 326),
            Kit.Round(Glyph.Rewind, () => popup.Turn(-LongTurn), 62).At(-160, -322),
            Kit.Round(Glyph.Left, () => popup.Turn(-1), 76).At(-60, -322),
            Kit.Round(Glyph.Right, () => popup.Turn(1), 76).At(60, -322),
            new Node("Mirror").At(160, -322).Scaled(-1, 1)
                .With(Kit.Round(Glyph.Rewind, () => popup.Turn(LongTurn), 62).Named("Forward")));
    }
}
