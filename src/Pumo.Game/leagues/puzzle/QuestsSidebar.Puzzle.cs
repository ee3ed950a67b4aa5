/*
 * Builds the puzzle's entry and tab icon, and switches them on and off. PuzzleSections hands the
 * sidebar the nodes together with callbacks, which read the state when called rather than when
 * built. The entry carries a PuzzleTimer, which rewrites its title, its time and its button.
 */
namespace Pumo.Game;

// The seasonal puzzle's section of the map's sidebar, whose own countdown runs to the season's start and then to its end.
public sealed partial class QuestsSidebar
{
    /// <summary>
    /// Null until PuzzleSections has run, so SetPuzzleSection must not be called before it.
    /// </summary>
    public Node eventPuzzleRoot = null!, buttonPuzzleRoot = null!;
    public bool isPuzzleActive;

    [SidebarSections("Puzzle")]
    Sections PuzzleSections()
    {
        eventPuzzleRoot = Puzzle();
        buttonPuzzleRoot = TabIcon("Icons/puzzle");
        return new("Puzzle", [new("Puzzle", eventPuzzleRoot, buttonPuzzleRoot, () => isPuzzleActive)], SetPuzzleSection,
            () => GameSettings.puzzleType == -1 && (myUser.IsPuzzleEventActive || Clock.UtcNow < GameSettings.puzzleEventStart),
            EnablePuzzleButton);
    }

    Node Puzzle()
    {
        // The section is built hidden; the timer starts its countdown whenever it is enabled.
        var frame = Frame("Puzzle", "Icons/puzzle", "sidebar_puzzle", Tone.Purple);
        var time = Kit.Text("", 24, 200, colour: Kit.Gold);
        var go = Kit.Small("quest_go", () => TheMap?.GoToPuzzle(), 150, Tone.Green);
        // The timer needs the title to switch between the two countdown texts, and the button to
        // lock it while the season has not begun.
        var timer = new PuzzleTimer { chestsTitle = frame.Find("Title")!.Get<Label>()!, goButton = go.Get<Button>()! };
        timer.chestsTime.Add(time.Get<Label>()!);
        return frame.Having(timer).With(
            Kit.Caption("sidebar_puzzle_text", 18, 270).At(58, 20),
            Kit.IconText(Kit.Icon("Icons/clock", 36), time, 258).Named("Time").At(58, -20),
            go.At(58, -64)).Hidden();
    }

    public void EnablePuzzleButton()
    {
        // The section that stands in when there are no events has to give way to this one.
        SetPuzzleSection(true);
        SetNoEventSection(false);
        isPuzzleActive = true;
    }

    public void DisablePuzzleButton()
    {
        SetPuzzleSection(false);
        // Cleared before SetAvailableEvents, so that the puzzle no longer counts as active when
        // that runs.
        isPuzzleActive = false;
        SetAvailableEvents();
    }

    void SetPuzzleSection(bool enabled)
    {
        eventPuzzleRoot.Active = enabled;
        // The other sections have to close up or make room after the change.
        Relayout();
    }
}
