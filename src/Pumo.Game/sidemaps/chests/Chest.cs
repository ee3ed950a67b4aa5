using System.Text;

namespace Pumo.Game;

/// <summary>A chest of an event, standing on one of its levels.</summary>
public sealed partial class Chest
{
    public List<string> rewards = [];
    public List<int> rewardAmounts = [];
    public int level;
    public bool opened;

    public static Chest ToChest(JsonMap stored) => new()
    {
        rewards = [.. stored.Get<string>("Rewards").Split(',')],
        rewardAmounts = JsonValues.ToIntegers(stored.Get<string>("RewardAmounts")),
        level = stored.Get("Level", 0),
        opened = stored.Get("Opened", false),
    };

    /// <summary>Writes the chest as the saved game's text holds it: a JSON object with a blank after each member.</summary>
    public void toString(StringBuilder json) => json.Append("{\"Rewards\":").AppendJson(rewards)
        .Append(", \"RewardAmounts\":").AppendJson(rewardAmounts)
        .Append(", \"Level\":").AppendJson(level).Append(", \"Opened\":").Append(opened ? "true" : "false").Append('}');
}
