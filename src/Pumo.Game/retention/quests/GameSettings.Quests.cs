/*
 * Keeps the quests' unlock level, zero until assigned, and expiry days.
 */
namespace Pumo.Game;

// The daily quests.
public static partial class GameSettings
{
    public static int questUnlockLevel;
    public static int QuestExpirationInDays = 2;
}
