namespace Pumo.Tools;

/// <summary>Brings the registered screens up, each in a fresh game.</summary>
static class Samples
{
    const double ShowLimit = 180;

    /// <summary>The language that the samples are shown in.</summary>
    public static DeviceLanguage Language { get; set; } = DeviceLanguage.English;

    /// <summary>Those whose name holds any of the comma-separated texts, or all.</summary>
    public static List<Sample> Matching(string? only)
    {
        new HeadlessGame().Dispose();
        return [.. Sample.All.Where(sample => only is null || only.Split(',').Any(sample.Name.Contains))];
    }

    /// <summary>A game that shows the sample, decoration included, and has settled.</summary>
    public static HeadlessGame Show(Sample sample, int width = Screen.FieldWidth, int height = Screen.FieldHeight)
    {
        var game = new HeadlessGame();
        game.Platform.Device.Language = Language;
        Screen.IsHeadless = false;
        Screen.Resize(width, height);
        PumoGame.Prepare();
        game.Run(sample.Show(), ShowLimit);
        game.RunSeconds(sample.Settle);
        return game;
    }
}
