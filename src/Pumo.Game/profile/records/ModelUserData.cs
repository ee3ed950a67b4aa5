namespace Pumo.Game;

/// <summary>The counters of the model that predicts whether a player will leave, with its last score.</summary>
public sealed class ModelUserData
{
    const float Intercept = 2.33815f;

    static readonly (string Name, float Weight)[] Terms =
    [
        ("BR_FAIL1", -0.02375f), ("BR_FAIL2", -0.116571f), ("BR_PASS1", -0.024225f), ("BR_PASS2", -0.046388f),
        ("BR_SES1", -0.34076f), ("BR_SES2", -0.414904f), ("BR_REW", 0.075653f), ("BR_REF", 0.374263f),
        ("BR_BOOST", -0.014914f), ("BR_SUPER_BALL", -0.129742f),
    ];

    public string Date = DateText.From(DateTime.MinValue);
    public int DaysPlayed;
    public float ModelRes;

    /// <summary>By name, such as "BR_FAIL1".</summary>
    public Dictionary<string, int> Counters = Terms.ToDictionary(term => term.Name, _ => 0);

    public static ModelUserData FromDict(JsonMap stored) => new()
    {
        Date = stored.Get<string>("Date"),
        DaysPlayed = stored.Get<int>("DaysPlayed"),
        ModelRes = stored.Get<float>("ModelRes"),
        Counters = Terms.ToDictionary(term => term.Name, term => stored.Get<int>(term.Name)),
    };

    /// <summary>Writes the counters as the saved game stores them, each as a text.</summary>
    public void WriteTo(JsonText.ObjectWriter stored)
    {
        stored.Add("Date", Date);
        stored.AddAsText("DaysPlayed", DaysPlayed);
        stored.AddAsText("ModelRes", ModelRes);
        foreach (var (name, count) in Counters)
            stored.AddAsText(name, count);
    }

    /// <summary>The logistic score, from 0 to 1.</summary>
    public float Score() => 1 / (1 + (float)Math.Exp(-Intercept - Terms.Sum(term => term.Weight * Counters[term.Name])));
}
