/*
 * Reports the event's start and, at its end, the candy total with the number of levels won.
 */
namespace Pumo.Game;

// The themed event's start and end.
public sealed partial class SingletoneAnalytics
{
    public void EvThemedEventStart() => Report(EnumFBEvents.ThemedEventStart);

    public void EvThemedEventEnd()
    {
        var progress = myUser.userThemedEvent.UserData;
        // CompletedLevels holds unwon levels too, with the value false, so only the true ones are
        // counted.
        Report(EnumFBEvents.ThemedEventEnd, p => p.Set("NumberOfCandy", progress.CandyCollected)
            .Set("LevelsPassed", progress.CompletedLevels.Count(level => level.Value)));
    }
}
