/*
 * Builds a sample sheet of kit pieces with fixed values and adds it, as one stage, to the root
 * element that toasts also use. The buttons do nothing when clicked, so the sheet only shows looks
 * and layout.
 */
namespace Pumo.Game;

/// <summary>Every piece of the kit on one sheet.</summary>
static class KitSamples
{
    [Sample("kit")]
    static void Sheet()
    {
        static void Nothing()
        {
        }

        // The query is lazy: the cards are made when the list enumerates it, and a second
        // enumeration would make new ones.
        var rows = Enumerable.Range(1, 5).Select(number => Kit.Card(500, 74).With(
            Kit.Portrait(Art.Get($"Avatars/avatar{number}"), 58).At(-205, 0),
            Kit.Writing(PlayedLevel.Title(number), 22, 200, 40).At(-60, 0),
            Kit.Small("play", Nothing, 130).At(165, 0)));
        var controls = Kit.Column(
            Kit.Row(Kit.Switch("on", true, _ => { }), Kit.Switch("off", false, _ => { }), Kit.Bar(260, value: 0.6f)),
            Kit.Field("lets_go", 520),
            Kit.Tabs(540, ("lives_title", Kit.List(540, 230, rows)), ("inbox", Kit.Well(540, 230))),
            Kit.Rewards(new DailyReward((RewardType.Gold, 25), (RewardType.Twister, 2), (RewardType.UnlimitedLives, 120))));
        // Chunks of 8 give one row per eight glyphs, with any remainder in a shorter last row.
        var glyphs = Enum.GetValues<Glyph>().Chunk(8).Select(row => Kit.Row(row.Select(glyph => Kit.Round(glyph, Nothing, 58))));
        var widgets = Kit.Column(
            Kit.Row(UserLivesUI.Build(), UserGoldUI.Build(), Kit.Round("gift", "Icons/gift", Nothing).With(Kit.Badge(3))),
            Kit.Column(glyphs),
            Kit.Row(Kit.Secondary("quit", Nothing), Kit.Primary("play", Nothing)));
        // The 660 wide board centred at -330 spans -660 to 0, which leaves the right half to the
        // widgets.
        SingletonePopupMain.Instance.rootEl.Add(Kit.Stage(Kit.Board(660, 700).At(-330, 0).With(controls), widgets.At(340, 0)));
    }
}
