namespace Pumo.Game;

// The treasure hunt's record.
public static partial class myUser
{
    public static QuestForFortune questForFortuneEvent = new();
}
