namespace Pumo.Game;

/// <summary>
/// The treasure map's chests paid in this hunt. A game quit while a chest's popup was open leaves the chest reached and
/// unpaid, and the map offers it again. The count is kept on the device beside the saved game, under the hunt's version,
/// so that the saved record keeps its form; a hunt without one counts every chest it had reached as paid, since its popup
/// came with the level that reached it.
/// </summary>
public sealed partial class QuestForFortune
{
    const string ChestsPaidKey = "QuestForFortuneChestsPaid";

    /// <summary>The count kept for this version, or null.</summary>
    int? StoredChestsPaid
    {
        get => StoredSettings.GetString(ChestsPaidKey).Split(':') is [var version, var count]
            && version == Version.ToString(CultureInfo.InvariantCulture)
            && int.TryParse(count, CultureInfo.InvariantCulture, out int paid) ? paid : null;
        set => StoredSettings.SetString(ChestsPaidKey, string.Create(CultureInfo.InvariantCulture, $"{Version}:{value}"));
    }

    int ChestsPaid => StoredChestsPaid ?? QuestForFortuneUserData.ChestsAt(UserData.GoldensCollected);

    /// <summary>The first chest reached and not paid, from 1, or null.</summary>
    public int? OwedChest => ChestsPaid < QuestForFortuneUserData.ChestsAt(UserData.GoldensCollected) ? ChestsPaid + 1 : null;

    /// <summary>A level won at the first try brings a golden compass; returns the chest that it reaches, from 1, or 0.</summary>
    public int AddGolden()
    {
        StoredChestsPaid = ChestsPaid;
        UserData.GoldensCollected++;
        return Array.IndexOf(QuestForFortuneUserData.ChestGoldens, UserData.GoldensCollected) + 1;
    }

    /// <summary>Marks a chest paid; a chest already paid stays so.</summary>
    public void ChestPaid(int chest) => StoredChestsPaid = Math.Max(ChestsPaid, chest);
}
