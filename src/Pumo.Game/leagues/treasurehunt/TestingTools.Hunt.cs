/*
 * Adds testing menu entries that shorten the running hunt, load a sample one and log its state.
 */
namespace Pumo.Game;

// The hunt's entries of the testing menu.
public sealed partial class TestingTools
{
    [TestingActions]
    IEnumerable<NamedAction> HuntTests() =>
    [
        new("QFF End event in 30 sec", () =>
        {
            // Both values change together: TreasureHuntEvent.End tests DurationInSeconds, while
            // the sidebar's countdown and the hunt's section go by EndDate.
            var hunt = myUser.questForFortuneEvent;
            (hunt.DurationInSeconds, hunt.EndDate) = (30, Clock.Now.AddSeconds(30));
        }),
        new("Razuv Udo Doreded TEST", Service.GetQuestForFortuneTest),
    ];

    [TestingActions]
    IEnumerable<NamedAction> HuntState() =>
    [
        new("QFF State", () =>
        {
            PumoDebug.Log("QFF state: " + myUser.questForFortuneEvent.State);
            PumoDebug.Log("QFF seconds left: " + myUser.questForFortuneEvent.DurationInSeconds);
        }),
    ];
}
