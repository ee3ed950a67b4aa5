namespace Pumo.Game;

// The settings' way to our other game, which the cross-promotion tracks while it runs.
public sealed partial class SettingsPopup
{
    static string MoreGamesAddress =>
        GameSettings.FernaPromoTrackingActive ? GameSettings.FernaPromoTrackingUrl : GameSettings.fernaStoreUrl;

    [SettingsPart]
    Node MoreGamesEntry() => Entry(Glyph.Globe, "more_games", MoreGamesButtonClicked).ShownWith(MoreGamesAddress);

    static void MoreGamesButtonClicked()
    {
        Device.OpenUrl(MoreGamesAddress);
        SingletoneAnalytics.Instance.FbEventFernaPromo("SettingsMoreGames", clicked: true);
    }
}
