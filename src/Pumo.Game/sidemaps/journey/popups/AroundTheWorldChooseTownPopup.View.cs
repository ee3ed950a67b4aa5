/*
 * Lays out the town choice: a title, three empty ticket holders and a close button, with two
 * samples. `Build` makes only the holders; `FillTickets` later puts a `Ticket` in each and sets
 * its name, stamp and button.
 */
namespace Pumo.Game;

public sealed partial class AroundTheWorldChooseTownPopup
{
    /// <summary>
    /// Spread is measured between centres: 370 less the width of 340 leaves a gap of 30, with
    /// tickets at -370, 0 and 370.
    /// </summary>
    const float TicketWidth = 340, TicketHeight = 430, Spread = 370;

    [Template("Popup/AroundTheWorldChooseTown")]
    static Node Build(AroundTheWorldChooseTownPopup popup) => Kit.Stage(
        Kit.Ribbon("atw_choose_title", 640, Tone.Blue).At(0, 300),
        Kit.Caption("atw_choose_desc", 24, 900).At(0, 238),
        new Node("Tickets").With(Enumerable.Range(0, Tickets).Select(index =>
            new Node("Ticket" + (index + 1)).Sized(TicketWidth, TicketHeight).Bind(out popup.tickets[index])
                .At(Spread * (index - 1), -40))),
        Kit.Round(Glyph.Close, popup.ClosePopup, 68, Tone.Red).At(560, 300));

    /// <summary>A ticket: the town's view under its name, a stub with a plane, and the play button once it is chosen.</summary>
    Node Ticket(int index, AroundTheWorldTownType town)
    {
        var look = Towns.Of(town);
        // Handlers count tickets from 1, since 0 means none is chosen, while the node arrays count
        // from 0.
        int number = index + 1;
        // Binding overwrites this index in the arrays, so after a refill they point at the new
        // nodes. The name starts empty and the stamp starts visible; both rely on `FillTickets` to
        // set them.
        return Kit.Pressable("Choose" + number, () => BtnChooseTicket(number), Kit.Layers(
            Kit.Halo(TicketWidth * 1.5f, Paint.Gold).Hidden().Bind(out glows[index]),
            Kit.Board(TicketWidth, TicketHeight, look.Tone),
            Kit.Card(TicketWidth - 36, 250).At(0, 64).With(
                new Image(JourneyArt.View(town)).Node.Sized(TicketWidth - 56, 230).Bind(out TicketTownBackgrounds[index]),
                new Image(look.Land.Props[0].Path).Node.Sized(170, 170).At(50, 10)),
            Kit.Plank(TicketWidth - 50, 64).At(0, -92).With(Kit.Text("", 28, TicketWidth - 90).Bind(out TicketTownNames[index])),
            Kit.Icon("Icons/plane", 64).At(-118, -150).Rotated(-18),
            Kit.Text(Language.Get("atw_ticket"), 20, 180, colour: Kit.Cream).At(20, -150),
            Kit.Bead(180, 60, Tone.Slate).Rotated(-14).At(0, 60).With(Kit.Caption("atw_town_done", 24, 160))
                .Bind(out doneStamps[index]),
            Kit.Primary("atw_fly", () => BtnChooseTown(number), 220).Named("Fly" + number).At(0, -TicketHeight / 2 - 20)
                .Hidden().Bind(out playButtons[index])));
    }

    [Sample("popup-journey-choose-town")]
    static void Sample() => SingletonePopupMain.Instance.ShowAroundTheWorldChooseTown();

    [Sample("popup-journey-choose-town-selected")]
    static void SampleSelected()
    {
        var book = myUser.scrapebook;
        foreach (var town in (AroundTheWorldTownType[])[AroundTheWorldTownType.NEW_YORK, AroundTheWorldTownType.MOSCOW,
                     AroundTheWorldTownType.BEIJING, AroundTheWorldTownType.CAIRO])
        {
            // The active page is asked for again before each postcard, as the one just added may
            // have moved it on. With these four towns full, at most Paris and London remain open,
            // so the row must include a filled town.
            for (int page = 0; page < 3; page++)
                book.AddPostcard(town, book.GetActivePageIndex(town));
        }

        SingletonePopupMain.Instance.ShowAroundTheWorldChooseTown();
        // Must follow the showing, which resets the choice to 0. Pressing ticket 1 twice would put
        // it back again.
        Scenes.Find<AroundTheWorldChooseTownPopup>()!.BtnChooseTicket(1);
    }
}
