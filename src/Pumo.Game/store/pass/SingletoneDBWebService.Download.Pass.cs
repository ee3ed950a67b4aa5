/*
 * Converts the server's pass rows at once but returns the change to the profile as an action, so
 * the caller chooses when the pass is touched.
 */
namespace Pumo.Game;

// The pass that the server's copy of the profile brings.
public sealed partial class SingletoneDBWebService
{
    private static partial Action ReadServerPass(List<JsonMap> rows)
    {
        var passes = rows.ConvertAll(row => (row.Get<GamePassType>("GamePassType"), row.Get<int>("SecondsLeft")));
        return () =>
        {
            // Only the first row counts; with no rows the pass keeps its type and time.
            if (passes is [var (type, secondsLeft), ..])
            {
                myUser.userGamePass.type = type;
                // At 0 seconds or less this clears the end of the activation but leaves the state
                // as it was.
                myUser.userGamePass.CalculateRemainingTime(secondsLeft);
            }
        };
    }
}
