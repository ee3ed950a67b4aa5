/*
 * Defines gallery samples of the level popups inside events, and one play popup for the jubilee
 * level. DefineInEvent joins an event's set-up to an opener from LevelPopups.
 */
namespace Pumo.Game;

// The states that the level popups take on in events.
static partial class PopupSamples
{
    const int Gathered = 12;

    static readonly Dictionary<string, Action> LevelPopups = new()
    {
        ["play"] = () => Popups.ShowLevelPlayPopup(PlayedLevel.Index, "SelectLevel"),
        ["quit-level"] = () => Popups.Open(PopupType.LevelQuit),
        ["continue"] = () => Continue(gold: 42, purpleStars: 0),
        ["rewind"] = () => Popups.ShowLevelRewindPopup(),
        ["fail"] = () => Popups.Open<LevelFailPopup>(PopupType.LevelFail)!.OnShow(notEnoughPoints: false),
        ["complete"] = () => Win(stars: 2),
    };

    [Catalog]
    static void RegisterEvents() =>
        Define("play-jubilee", () => Popups.ShowLevelPlayPopup(PlayedLevel.Jubilee - 1, "SelectLevel"));

    static void DefineInEvent(string name, Action enter, params string[] popups)
    {
        foreach (string popup in popups)
        {
            // Joined delegates run in order, so the event is entered before its popup opens.
            // "quit-level" with the name "hunt" becomes "quit-level-hunt"; a popup missing from
            // LevelPopups throws.
            Define($"{popup}-{name}", enter + LevelPopups[popup], settle: popup == "complete" ? 6 : Sample.DefaultSettle);
        }
    }
}
