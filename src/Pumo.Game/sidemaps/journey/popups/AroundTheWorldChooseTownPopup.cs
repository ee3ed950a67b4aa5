namespace Pumo.Game;

/// <summary>
/// Three tickets to choose the trip's town from. Towns whose scrapbook pages are all full come only to fill the row, and
/// cannot be chosen.
/// </summary>
public sealed partial class AroundTheWorldChooseTownPopup : Popup
{
    const int Tickets = 3;

    public AroundTheWorldTownType LeftTownOption;
    public AroundTheWorldTownType MiddleTownOption;
    public AroundTheWorldTownType RightTownOption;

    readonly Node[] tickets = new Node[Tickets];
    readonly Node[] glows = new Node[Tickets];
    readonly Node[] playButtons = new Node[Tickets];
    readonly Node[] doneStamps = new Node[Tickets];
    readonly Label[] TicketTownNames = new Label[Tickets];
    readonly Image[] TicketTownBackgrounds = new Image[Tickets];

    /// <summary>The chosen ticket, 1 to 3, or 0.</summary>
    int currentActiveTicket;

    AroundTheWorldTownType[] Options => [LeftTownOption, MiddleTownOption, RightTownOption];

    public int SelectedTicket => currentActiveTicket;

    public void OnShow()
    {
        currentActiveTicket = 0;
        (LeftTownOption, MiddleTownOption, RightTownOption) = DrawTowns(myUser.scrapebook.GetNonCompletedTowns(), Chance.Game);
        FillTickets();
    }

    /// <summary>
    /// The towns of the three tickets. With three or more still to fill, all three are such towns and the last of them is in
    /// the middle; with fewer, the rest of the row is made up of towns already filled.
    /// </summary>
    public static (AroundTheWorldTownType Left, AroundTheWorldTownType Middle, AroundTheWorldTownType Right) DrawTowns(
        List<AroundTheWorldTownType> notCompleted, Chance chance)
    {
        var open = notCompleted.ToList();
        var all = Enum.GetValues<AroundTheWorldTownType>().ToList();
        switch (open.Count)
        {
            case >= 3:
                {
                    var middle = Take(open, open.Count - 1);
                    var left = Take(open, chance.Below(open.Count));
                    return (left, middle, open[chance.Below(open.Count)]);
                }
            case 2:
                {
                    all.RemoveAll(open.Contains);
                    return (open[0], open[1], all[chance.Below(all.Count)]);
                }
            case 1:
                {
                    all.Remove(open[0]);
                    var left = Take(all, chance.Below(all.Count));
                    return (left, open[0], all[chance.Below(all.Count)]);
                }
            default:
                return (AroundTheWorldTownType.BEIJING, AroundTheWorldTownType.CAIRO, AroundTheWorldTownType.MOSCOW);
        }

        static AroundTheWorldTownType Take(List<AroundTheWorldTownType> towns, int index)
        {
            var town = towns[index];
            towns.RemoveAt(index);
            return town;
        }
    }

    public void BtnChooseTicket(int ticketNumber)
    {
        if (ticketNumber is < 1 or > Tickets)
            return;
        int index = ticketNumber - 1;
        if (currentActiveTicket == ticketNumber)
        {
            playButtons[index].Active = false;
            glows[index].Active = false;
            currentActiveTicket = 0;
            return;
        }

        for (int i = 0; i < Tickets; i++)
            (playButtons[i].Active, glows[i].Active) = (false, false);
        playButtons[index].Active = glows[index].Active = true;
        tickets[index].BringToFront();
        currentActiveTicket = ticketNumber;
    }

    public void BtnChooseTown(int ticketChosen)
    {
        if (ticketChosen is < 1 or > Tickets || myUser.scrapebook.IsTownCompleted(Options[ticketChosen - 1]))
            return;
        myUser.aroundTheWorldEvent.SetTownType(Options[ticketChosen - 1]);
        Popups.HideAroundTheWorldChooseTown();
        LoadingScene.LoadScene(SceneNames.AroundTheWorld);
    }

    public override void ClosePopup() => PlayOut();

    /// <summary>
    /// Closed without a choice: the trip waits for the next visit or the trip button, and the map goes on with its checks,
    /// which offer it no more meanwhile.
    /// </summary>
    public override void OnClosePopup()
    {
        Popups.HideAroundTheWorldChooseTown();
        Map.instance?.PassOverTrip();
        ResumeMapEntering();
    }

    void FillTickets()
    {
        foreach (var (index, town) in Options.Index())
        {
            tickets[index].DestroyChildren();
            tickets[index].Add(Ticket(index, town));
            TicketTownNames[index].Text = Language.Get("atw_nameTown" + (int)town);
            TicketTownBackgrounds[index].Art = Art.Get(JourneyArt.View(town));
            bool done = myUser.scrapebook.IsTownCompleted(town);
            doneStamps[index].Active = done;
            playButtons[index].Get<KitButton>()!.Enabled = !done;
            (playButtons[index].Active, glows[index].Active) = (false, false);
        }
    }
}
