namespace Pumo.Game;

// The calls of features that are switched off.
public sealed partial class SingletoneDBWebService
{
    [NotBuilt]
    public void QuestForFortuneSyncLoading(bool finish) { }

    [NotBuilt]
    public void ThemedEventSyncLoading(bool finish) { }
}
