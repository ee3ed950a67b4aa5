namespace Pumo.Game;

// The counters of the model that predicts whether the player will leave, and a reading of progress through steps.
public static partial class myUser
{
    public static ModelUserData userModel = new();

    public static float GetModelResult() => userModel.Score();

    /// <summary>How many of the ascending thresholds the value has reached.</summary>
    static int Reached(int[] thresholds, int value) => thresholds.Count(threshold => value >= threshold);
}
