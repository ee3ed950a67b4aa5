/*
 * Checks that a debug message costs no formatting while its switch is off, by logging a value that
 * counts how often it is turned into text.
 */
namespace Pumo.Tests;

public class DebugLogTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_message_is_put_together_only_while_the_switch_is_on(bool isOn, int formatted)
    {
        // With a plain string parameter the text would be built before the call, switch or no
        // switch; a count of 0 shows that the holes are left unformatted.
        var (quoted, logged) = (new Counted(), new List<string>());
        Log.Written += Note;
        var wasOn = PumoDebug.isPumoDebugActive;
        try
        {
            PumoDebug.isPumoDebugActive = isOn;
            PumoDebug.Log($"answer {quoted} of {7}");
        }
        finally
        {
            // The switch and the event are static, so both are put back even when the call throws,
            // or later tests would inherit them.
            PumoDebug.isPumoDebugActive = wasOn;
            Log.Written -= Note;
        }

        Assert.Equal(formatted, quoted.Times);
        // Other code may log meanwhile, so only lines with this message's opening word are
        // compared.
        Assert.Equal(isOn ? ["answer counted of 7"] : [], logged.Where(line => line.StartsWith("answer", StringComparison.Ordinal)));

        void Note(LogEntry entry) => logged.Add(entry.Message);
    }

    sealed class Counted
    {
        public int Times { get; private set; }

        /// <summary>
        /// Times is raised before it is compared, so the result is "counted" from the first call
        /// on.
        /// </summary>
        public override string ToString() => ++Times > 0 ? "counted" : "";
    }
}
