namespace Pumo.Game;

/// <summary>
/// One spread of the scrapbook: a town's three souvenirs on the left page and its postcard on the right. A sticker book's
/// page is one too, of stickers and without a postcard.
/// </summary>
public sealed class ScrapebookPageUI : Component
{
    public const float Width = 1040, Height = 560;
    const float TurnSeconds = 0.35f;

    public ScrapebookPostcardUI? postcard;
    public ScrapebookSouvenirUI[] souvenirUIs = [];

    /// <summary>A page of the given look whose slots are the souvenir views found in it, in the order they stand.</summary>
    public static Node Of(Node look)
    {
        var view = new ScrapebookPageUI { souvenirUIs = [.. look.GetAllInChildren<ScrapebookSouvenirUI>()] };
        return view.Node.Named("Page").Sized(look.Size.X, look.Size.Y).With(look);
    }

    public static Node Build(AroundTheWorldTownType town, int page)
    {
        var view = new ScrapebookPageUI();
        var look = Towns.Of(town);
        var souvenirs = Enumerable.Range(0, 3).Select(souvenir => ScrapebookSouvenirUI.Build(
            JourneyArt.Souvenir(town, page, souvenir), 136).Rotated(-6 + 6 * souvenir)).ToArray();
        view.souvenirUIs = [.. souvenirs.Select(node => node.Get<ScrapebookSouvenirUI>()!)];
        var spread = new Node("Spread").Sized(Width, Height).With(
            new Node("Left").Sized(Width / 2, Height).Docked(Anchors.Left).With(
                Kit.Enamel(300, 64, look.Tone).Docked(Anchors.Top, 0, -30).With(
                    Kit.Text(Language.Get("atw_nameTown" + (int)town), 28, 270)),
                Kit.Writing(Language.Get("atw_page").Replace("[n]", $"{page + 1}", StringComparison.Ordinal), 22, 300, 28)
                    .Docked(Anchors.Top, 0, -104),
                new Image(look.Land.Props[page % look.Land.Props.Count].Path).Node.Sized(150, 150).Faded(0.18f)
                    .Docked(Anchors.Bottom, 0, 20),
                Kit.Row(souvenirs).At(0, -20)),
            new Node("Right").Sized(Width / 2, Height).Docked(Anchors.Right).With(
                ScrapebookPostcardUI.Build(town, page, 1.12f).Rotated(3).Bind(out ScrapebookPostcardUI card)));
        view.postcard = card;
        return view.Node.Named($"Page{(int)town}_{page}").Sized(Width, Height).With(spread);
    }

    /// <summary>Flips the spread over; <paramref name="down"/> turns to a later spread, else to an earlier one.</summary>
    public void TurnPage(bool down)
    {
        Node.Active = true;
        Run(Tween.Over(TurnSeconds, t => Node.Scale = new Vector2(Math.Max(0.02f, MathF.Abs(1 - 2 * t)), 1), unscaled: true));
    }

    protected override void OnCreated()
    {
        postcard?.SetState(false);
        foreach (var souvenir in souvenirUIs)
            souvenir.SetState(false);
    }
}
